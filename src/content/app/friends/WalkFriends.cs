using Chatterpaws.App;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>The friends who wait along a walk, and the panel that introduces one.</summary>
static class WalkFriends
{
    const AnimalDetail Detail = AnimalDetail.Middle;
    const int PortraitPixels = 480;

    /// <summary>How near the pet must come.</summary>
    const float Reach = 2.2f;

    /// <param name="places">Where friends wait. The first is in view when a walk begins.</param>
    public static void Add(UIMainScene main, SceneObject world, IReadOnlyList<Vector3> places)
    {
        var panel = main.Owner.Veil("New Friend");
        panel.SetActive(false);
        var friends = main.Owner.Add(
            new UINewFriends
            {
                AnimalList = [.. Zoo.All.Select((species, i) => Friend(world, species, i, places))],
                MorePanel = panel,
                NewFriClip = InterfaceSounds.Success,
            }
        );

        var card = panel.Card("Card", Spot.Centre(0, 0, 440, 560), "A new friend!", Rose).PopsUp();
        var backing = card.Image("Backing", Spot.Top(0, -206, 300, 300), Skin.Sweet(SkyBlue, rimmed: true)).Owner;
        var portrait = backing.Image("Portrait", Spot.Centre(0, 0, 320, 320), null);
        portrait.Owner.Add(new Sway { Lift = 3, Lean = 2.5f });
        var greeting = card.Text("Greeting", Spot.Bottom(0, 142, 390, 76), "", 28);
        card.TextButton("Bye!", Spot.Bottom(-112, 58, 156, 62), Stone, friends.CloseMorePanel).WithoutClick();
        card.TextButton("Get my app", Spot.Bottom(86, 58, 208, 62), Leaf, friends.DownLoad).WithoutClick();
        panel.Add(new Introduction(friends, portrait, greeting));
    }

    // Friends come out two by two, so one of each pair gets the place in view and the other has to be found.
    static int PlaceOf(int kind, int places) => kind % 2 == 1 ? 0 : 1 + kind / 2 % (places - 1);

    static SceneObject Friend(SceneObject world, Species species, int kind, IReadOnlyList<Vector3> places) =>
        world.Child(
            $"Friend_{kind}",
            friend =>
            {
                friend.SetActive(false);
                (friend.Tag, friend.Layer) = ("More", Layers.IgnoreRaycast);
                friend.Add(new FindsAPlace(places, PlaceOf(kind, places.Count)));
                friend.Sphere(Reach, Vector3.Up, trigger: true);
                friend.Add(new Portrait(friend.Add(new FriendFigure(species, Detail))));
                friend.Add(new FaceTheWalker());
                friend
                    .Child("Heart")
                    .At(0, 4.1f, 0)
                    .Add(new SpriteRenderer(ButtonPictures.Friends) { Width = 1.1f, FacesCamera = true });
            }
        );

    sealed class Introduction(UINewFriends friends, Image portrait, Label greeting) : Component
    {
        protected override void OnEnable()
        {
            if (friends.CurrentAnimal is not { } kind)
                return;
            var species = Zoo.All[kind];
            portrait.Sprite = Sprite.Of(friends.AnimalList[kind].Require<Portrait>().Picture);
            greeting.Text = $"Hello, I'm {species.Name}!\nI can talk, too.";
        }
    }

    /// <summary>
    /// The friend's picture for the card that introduces it. Taking it would hold up the frame that the pet reaches the
    /// friend in, so it is taken once the friend has sprung up, one friend a frame, and inked on a worker.
    /// </summary>
    sealed class Portrait(FriendFigure figure) : Component
    {
        static int takenIn = -1;
        Task? inking;
        Picture? inked;

        public Picture Picture
        {
            get
            {
                if (inking == null)
                    return inked ??= AnimalPortrait.Of(figure.Species, Detail, PortraitPixels);
                inking.Wait();
                return inked!;
            }
        }

        protected override void OnFrame()
        {
            if (figure.Enabled || inking != null || inked != null || takenIn == Clock.Frame)
                return;
            takenIn = Clock.Frame;
            var photo = AnimalPortrait.Photograph(figure.Species, Detail, PortraitPixels);
            inking = Workers.Start(this, () => inked = ModelIcons.Inked(photo));
            Enabled = false;
        }
    }

    /// <summary>
    /// Coming back from the carousel brings more friends to the same walk, so a newcomer whose place is taken moves
    /// on to the next free one. With none free, the friend who has its place goes home.
    /// </summary>
    sealed class FindsAPlace(IReadOnlyList<Vector3> places, int preferred) : Component
    {
        int place = -1;

        protected override void OnEnable()
        {
            place = Enumerable
                .Range(preferred, places.Count)
                .Select(index => index % places.Count)
                .FirstOrDefault(index => FriendAt(index) == null, preferred);
            FriendAt(place)?.Owner.SetActive(false);
            Owner.At(places[place]);
        }

        FindsAPlace? FriendAt(int index) =>
            Stage.FindAll<FindsAPlace>().FirstOrDefault(other => other != this && other.place == index);
    }

    sealed class FaceTheWalker : Component
    {
        protected override void OnFrame()
        {
            if (Camera.Main is { } camera)
                Owner.LookAt(camera.Owner.Position with { Y = Owner.Position.Y });
        }
    }
}
