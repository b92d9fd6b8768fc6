namespace Chatterpaws.Testing;

public static class FriendsOnWalks
{
    /// <summary>Steers the walking pet by keys to the nearest waiting friend, until the friend is introduced.</summary>
    public static void WalkToAFriend(this Headless game)
    {
        const float Aimed = 8;
        var pet = game.Pet.Owner;
        var friend = Stage.Tagged("More").MinBy(each => Vector3.Distance(each.Position, pet.Position))!;
        float Bearing() => Maths.DeltaAngle(pet.Angles.Y, Quaternion.Look(friend.Position - pet.Position).Angles.Y);

        // Nobody is introduced in the app's first ten seconds.
        game.Until(() => Clock.Time > 10, seconds: 11);
        var turn = Bearing() > 0 ? Key.D : Key.A;
        game.Hold(turn);
        game.Until(() => MathF.Abs(Bearing()) < Aimed);
        game.Release(turn);
        game.Hold(Key.W);
        game.Until(() => game.Shows("A new friend!"), seconds: 20);
        game.Release(Key.W);
    }
}
