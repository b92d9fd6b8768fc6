using Chatterpaws.App;

namespace Chatterpaws.Testing;

/// <summary>A player's steps on a walk, made with the keys. Friends met on the way are told goodbye.</summary>
public static class WalkingPet
{
    /// <summary>In degrees. One frame of turning is nearly four.</summary>
    const float WellAimed = 5,
        RoughlyAimed = 35;

    extension(Headless game)
    {
        public SceneObject Walker => game.Find<PlayerMoveController>().Owner;

        /// <summary>Walks to a place around whatever is in the way, or until something has happened on the way there.</summary>
        public void WalkTo(Vector3 place, Func<bool>? until = null)
        {
            var walker = game.Walker;
            var ends = new[] { walker.Position, place }
                .Select(end => Navigation.Nearest(end, within: 12) ?? end)
                .ToArray();
            foreach (var corner in Navigation.FindPath(ends[0], ends[1]).Corners.Skip(1).Append(place))
                game.Steer(
                    () => corner,
                    () => until?.Invoke() == true || (corner - walker.Position).Flat.Length() < 0.5f
                );
        }

        /// <summary>Heads straight for something that may be moving.</summary>
        public void Chase(SceneObject target, Func<bool> until) => game.Steer(() => target.Position, until);

        public void Face(Vector3 place)
        {
            var walker = game.Walker;
            game.Steer(() => place, () => MathF.Abs(TurnTowards(walker, place)) < WellAimed, walks: false);
        }

        void Steer(Func<Vector3> target, Func<bool> isDone, bool walks = true)
        {
            var walker = game.Walker;
            var friends = Stage.Find<UINewFriends>();
            game.Until(
                () =>
                {
                    if (friends is { MorePanel.IsActive: true })
                        game.Click("Bye!");
                    bool goesOn = !isDone();
                    float turn = TurnTowards(walker, target());
                    SetKey(Key.A, goesOn && turn <= -WellAimed);
                    SetKey(Key.D, goesOn && turn >= WellAimed);
                    SetKey(Key.W, goesOn && walks && MathF.Abs(turn) < RoughlyAimed);
                    return !goesOn;
                },
                seconds: 40,
                $"the pet has come from {walker.Position} to {target()}"
            );
            game.Step();
        }
    }

    static float TurnTowards(SceneObject walker, Vector3 place) =>
        Vector3.SignedAngle(walker.Forward, (place - walker.Position).Flat, Vector3.Up);

    static void SetKey(Key key, bool down)
    {
        if (Input.IsHeld(key) != down)
            Input.Feed.SetKey(key, down);
    }
}
