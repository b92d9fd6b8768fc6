using System.Diagnostics;
using Chatterpaws.App;
using Chatterpaws.Content;
using Chatterpaws.Desktop;
using Chatterpaws.Runner;
using Thornvale;
using Thornvale.WorldGen;

namespace Chatterpaws.Playtest;

/// <summary>
/// What the frames of a stretch of play cost, drawing included, from the first frame on: the first time a mesh,
/// picture or sound is met is counted, for that is where a hitch hides. The frames that change the scene are left
/// out, since <c>bench app-visit</c> times those as the wait for a scene. The play is the same each time, for the game
/// waits for its workers as tests do; the time a frame stands waiting for them is left out, since the window's frames
/// go on meanwhile. <c>bench play</c> runs all of them.
/// </summary>
abstract class PlayBench : Bench
{
    protected abstract string Name { get; }

    /// <summary>Where the game starts; null is the app's first screen.</summary>
    protected abstract string? Scene { get; }

    protected virtual Setup Setup => new();

    /// <summary>The way to where the play begins, whose frames are not counted.</summary>
    protected virtual void Reach(Headless game) { }

    protected abstract void Play(Headless game);

    /// <summary>What the play is about, named beside the worst frames.</summary>
    protected static string Doing { get; set; } = "";

    /// <summary>Hands whose every stop and deed is named beside the worst frames.</summary>
    protected static FoxHands Hands(Headless game) =>
        new(game, stop => Doing = stop) { Did = (deed, _, _) => Doing = deed };

    public override IEnumerable<(string, double)> Measure()
    {
        var frames = new PlayedFrames();
        Doing = "";
        using (
            var game = Headless.Start(
                Scene,
                setup: (Setup with { BeforeFrame = frames.BeforeFrame, AfterFrame = frames.AfterFrame }).WithGraphics()
            )
        )
        {
            Reach(game);
            frames.Counts = true;
            Play(game);
        }
        var sorted = frames.Sorted();
        Console.Error.WriteLine($"# {Name}: {sorted.Length} frames; the worst {frames.WorstAt}");
        yield return ($"{Name}_play_median_ms", Median(sorted));
        yield return ($"{Name}_play_p99_ms", Percentile99(sorted));
        yield return ($"{Name}_play_worst_ms", sorted[^1]);
    }

    /// <summary>The milliseconds of each frame, from the start of its step to the end of its drawing.</summary>
    sealed class PlayedFrames
    {
        const int Worst = 3;

        readonly List<double> times = [];
        long began;
        string? scene;
        bool wasChanging;
        readonly List<(double Ms, string At)> worst = [];
        (int Any, int Full) collections;
        TimeSpan waited;
        TimeSpan collecting;
        GpuResources held;

        public bool Counts { get; set; }

        /// <summary>Where the worst few frames came, the worst first.</summary>
        public string WorstAt => string.Join("; then ", worst.Select(each => $"{each.Ms:0} ms at {each.At}"));

        public void BeforeFrame() =>
            (began, waited, collections, collecting) = (
                Stopwatch.GetTimestamp(),
                Workers.Waited,
                Collections(),
                GC.GetTotalPauseDuration()
            );

        public void BeforeDrawing() => held = Offscreen.Graphics.Resources;

        static (int, int) Collections() => (GC.CollectionCount(0), GC.CollectionCount(2));

        public void AfterFrame()
        {
            double forWorkers = (Workers.Waited - waited).TotalMilliseconds;
            double step = Stopwatch.GetElapsedTime(began).TotalMilliseconds - forWorkers;
            BeforeDrawing();
            Drawing.DrawScreen();
            Offscreen.Graphics.Finish();
            double ms = Stopwatch.GetElapsedTime(began).TotalMilliseconds - forWorkers;
            // A scene's wait lasts until the end of its own first frame.
            bool changing = Scenes.Pending != null || Scenes.Active != scene;
            if (Counts && !changing && !wasChanging)
            {
                if (worst.Count < Worst || ms > worst[^1].Ms)
                {
                    var (any, full) = Collections();
                    string collected = $"{any - collections.Any} collections, {full - collections.Full} of them full";
                    if (any > collections.Any)
                        collected += $", {Paused():0} ms paused for them (the last {LastCollection()})";
                    string doing = Doing.Length > 0 ? $", after {Doing}" : "";
                    collected += Uploaded();
                    worst.Add(
                        (ms, $"{Clock.Time:0.00} s in {Scenes.Active}{doing}, {step:0} ms of it the step, {collected}")
                    );
                    worst.Sort((a, b) => b.Ms.CompareTo(a.Ms));
                    if (worst.Count > Worst)
                        worst.RemoveAt(Worst);
                }
                times.Add(ms);
            }
            (scene, wasChanging) = (Scenes.Active, changing);
        }

        /// <summary>What the drawing first gave the device: shader programs, meshes and pictures.</summary>
        string Uploaded()
        {
            var now = Offscreen.Graphics.Resources;
            var (programs, meshes, pictures) = (
                now.Programs - held.Programs,
                now.Meshes - held.Meshes,
                now.Pictures - held.Pictures
            );
            return programs > 0 || meshes > 0 || pictures > 0
                ? $", {programs} shader programs, {meshes} meshes and {pictures} pictures first drawn"
                : "";
        }

        double Paused() => (GC.GetTotalPauseDuration() - collecting).TotalMilliseconds;

        static string LastCollection()
        {
            var last = GC.GetGCMemoryInfo(GCKind.Any);
            string compacted = last.Compacted ? "compacting" : "sweeping";
            return $"gen {last.Generation}, {compacted}, {last.PromotedBytes / 1e6:0.#} MB kept, heap {last.HeapSizeBytes / 1e6:0} MB";
        }

        public double[] Sorted() =>
            times.Count > 0 ? [.. times.Order()] : throw new PlayException("No frame was played.");
    }
}

/// <summary>The pet hears a phrase and says it back, is poked on every part and swiped every way, and falls over.</summary>
sealed class PlayPetBench : PlayBench
{
    protected override string Name => "pet";
    protected override string Scene => "MainScene";
    protected override Setup Setup => TalkingPet.WithMicrophone;

    protected override void Play(Headless game)
    {
        game.UntilPetIsFree();
        game.Microphone.Say(game.Pet.TouchActions[6]!);
        game.UntilRepeater(RepeatStates.Speak);
        game.UntilPetIsFree();
        foreach (string part in (string[])["Head", "Belly", "Leg", "LeftFeet", "RightFeet"])
            Show(() => game.Poke(part));
        foreach (var (x, y) in new[] { (-120, 0), (120, 0), (0, 120) })
            Show(() => game.Swipe(x, y));
        game.UntilPetIsFree();
        for (int i = 0; i < 6; i++)
        {
            game.Poke("Head");
            game.Run(0.3f);
        }
        game.UntilPetIsFree();

        void Show(Action touch)
        {
            game.UntilPetIsFree();
            touch();
            game.Run(1.2f);
        }
    }
}

/// <summary>A walk through the meadow: off at a run, a jump, to a friend, and down to the lake's shore.</summary>
sealed class PlayWalkBench : PlayBench
{
    protected override string Name => "walk";
    protected override string Scene => "MainScene";
    protected override Setup Setup => TalkingPet.WithMicrophone;

    protected override void Play(Headless game)
    {
        var land = Setting.Meadow.Land;
        game.Choose("Time", "Noon");
        game.SwitchBy("Walk");
        game.Hold(Key.W);
        game.Run(0.8f);
        game.Click("Jump");
        game.Run(0.9f);
        game.Release(Key.W);
        game.WalkToAFriend();
        game.Click("Bye!");
        game.WalkTo(land.OnGround(1, 9));
        game.Face(land.OnGround(land.Lake.Centre));
        game.Run(1);
        game.SwitchBy("Back");
    }
}

/// <summary>A run in the town that hunts a magnet among the coins, then stops steering until it crashes.</summary>
sealed class PlayRunnerBench : PlayBench
{
    protected override string Name => "runner";
    protected override string Scene => RunnerKeys.TownScene;
    protected override Setup Setup => new() { BeforeFirstScene = () => Store.SetInt("tutorials", 2) };

    protected override void Play(Headless game)
    {
        game.Step();
        var player = game.Find<PlayerController>();
        var magnet = Qel_IngameUiControl.Static.magnetIndicator;
        var runner = new LaneRunner(game) { Wanted = "Magnet" };
        runner.Play(seconds: 40, until: () => magnet.ActiveSelf);
        runner.Play(seconds: 3);
        game.Until(() => player.HasCrashed, seconds: 60);
        game.Until(() => Qel_IngameUiControl.Static.continueScreen.ActiveSelf, seconds: 10);
        game.Run(1);
    }
}

/// <summary>
/// A new game in the valley: saplings, a bush and a fir felled and their logs taken, stone tools crafted, down the
/// caves for ore and out, and a workbench and a furnace built at the camp, as the homestead tour plays them.
/// </summary>
sealed class PlayValleyBench : PlayBench
{
    protected override string Name => "valley";
    protected override string? Scene => null;

    protected override void Reach(Headless game)
    {
        game.Window.Size = (1280, 720);
        game.ReachPet();
        game.Run(1);
        game.Click(Homestead.Name);
        game.UntilScene(Homestead.Name, seconds: 30);
    }

    protected override void Play(Headless game)
    {
        game.Run(1.5f);
        var hands = Hands(game);
        game.Press(Key.D, 0.8f);
        game.Press(Key.S, 0.6f);
        game.Run(0.5f);
        hands.Fell("Sapling");
        hands.TakeLog();
        hands.Fell("BerryBush");
        hands.GatherAround();
        hands.Craft(Kinds.Tools, Tools.StoneAxe);
        hands.Equip(Tools.StoneAxe);
        hands.Fell("Fir");
        hands.VisitCaves();
        hands.SetUpCamp();
    }
}

/// <summary>
/// In the Wilds, the fox walks by taps from its meadow towards the nearest zone of each of a few other biomes, a
/// stretch at a time, across the edges between.
/// </summary>
sealed class PlayWildsBench : PlayBench
{
    const int Seed = 20261229;

    /// <summary>Metres walked towards each zone, enough to cross into it from the edge of the last.</summary>
    const float Stretch = 24;

    protected override string Name => "wilds";
    protected override string Scene => Wilds.Name;
    protected override Setup Setup => new() { BeforeFirstScene = () => PlayerData.NewGame("bench").world_seed = Seed };

    protected override void Play(Headless game)
    {
        game.Window.Size = (1280, 720);
        game.Run(1.5f);
        var hands = Hands(game);
        var zones = WorldGenerator.Get()!.zones;
        var biomes = new List<BiomeData?> { Nearest().data };
        for (int leg = 0; leg < 3; leg++)
        {
            var fox = FoxHands.Fox.Owner.Position.XZ;
            var next = zones
                .Where(zone => !biomes.Contains(zone.data) && zone.data != WildsBiomes.Lake)
                .MinBy(zone => Vector2.Distance(zone.Owner.Position.XZ, fox))!;
            var off = next.Owner.Position.XZ - fox;
            try
            {
                hands.Travel(fox + off * MathF.Min(1, Stretch / off.Length()));
            }
            catch (PlayException)
            {
                // Water or a cliff in the way: the walk goes on from where the fox stopped.
            }
            game.Run(1);
            biomes.Add(next.data);
        }
        Console.Error.WriteLine(
            $"# walked from {string.Join(" to ", biomes.Select(biome => biome?.id))}, now in {Nearest().data?.id}"
        );

        BiomeZone Nearest() =>
            zones.MinBy(zone => Vector2.Distance(zone.Owner.Position.XZ, FoxHands.Fox.Owner.Position.XZ))!;
    }
}
