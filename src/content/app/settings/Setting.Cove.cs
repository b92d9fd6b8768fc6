/*
 * Describes the island setting as data: its land, colours, paths, free places and props. Nothing
 * is planted when Cove is created; FurnishCove runs when the setting's props are first needed, and
 * Enliven adds the boat at the end of Build. Places are (x, z), with the pet at the origin and the
 * talking camera looking towards -z.
 */
using static Chatterpaws.Content.CoveProps;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

public sealed partial class Setting
{
    /// <summary>
    /// Shared by the hill and the lighthouse on it, so they move together. It must stay above Cove
    /// in this file: static initialisers run in textual order, and Cove would otherwise read (0,
    /// 0).
    /// </summary>
    static readonly Vector2 LighthouseIslet = new(-17, -68);

    /// <summary>A sandy island with palms and a lagoon, in sight of a lighthouse.</summary>
    public static Setting Cove { get; } =
        new()
        {
            Land = new()
            {
                Centre = new(0, 24),
                Lake = (new(3, 27), 14.5f),
                Pond = (new(-23, 19), 4.5f),
                Roll = 1.7f,
                IsIsland = true,
                Hills =
                [
                    (LighthouseIslet, 19, 8.5f),
                    (new(42, -112), 40, 14),
                    (new(-90, 90), 40, 16),
                    (new(30, 135), 45, 18),
                ],
                Seed = 8,
            },
            Colours = new(
                Shade: Hex(0xEBC48C),
                Light: Hex(0xF5DCAC),
                Path: Hex(0xFAEDD2),
                Hills: Hex(0x58BE62),
                Shallows: Hex(0x4FE6DA),
                Deeps: Hex(0x1C8FE0)
            ),
            Paths =
            [
                [
                    new(12, 1),
                    new(8, 4),
                    new(0, 8),
                    new(-9, 11),
                    new(-13, 16),
                    new(-14.8f, 21.5f),
                    new(-17, 29),
                    new(-14, 41),
                    new(0, 47),
                    new(15, 44),
                    new(23, 31),
                    new(20, 15),
                    new(8, 4),
                ],
            ],
            Clearings = [new(-14, 3), new(19, 6), new(-24, 33), new(28, 22), new(-6, 52), new(10, 51)],
            Waysides =
            [
                new(4, 9.5f),
                new(-6, 6),
                new(11, 10),
                new(-12, 10),
                new(-4, 12),
                new(16, 8),
                new(-7, -1),
                new(7, 0),
            ],
            Furnish = FurnishCove,
            Enliven = (setting, _) =>
            {
                // Uses the water level and not the ground's height, which is why the land argument
                // is ignored.
                var boat = setting.Child("Boat").At(12, Landform.WaterLevel, -52);
                boat.Show(SailingBoat, castsShadow: false).Add(new Drift { Reach = new(5, 0.12f) });
            },
        };

    static void FurnishCove(Planting plan)
    {
        // What the talking camera sees on either side of the pet.
        plan.Put(Lighthouse, LighthouseIslet.X, LighthouseIslet.Y, 1.15f);
        // The props placed for this view keep at least 0.95 to the left or right of x = 0, which
        // leaves the line behind the pet open.
        plan.Put(Palm, 5.1f, -13, 1.1f, heading: -40);
        plan.Put(Palm, -8.5f, -16, 1.3f, heading: 20);
        plan.Put(Parasol, -3.3f, -7.2f, 0.62f, heading: 60);
        plan.Put(Hibiscus, 2.6f, -5.2f, 0.75f);
        plan.Put(Sandcastle, -1.85f, -2.9f, 0.62f, heading: 25);
        plan.Put(BeachBall, 1.35f, -1.2f, 0.62f);
        // A positive z puts the starfish and the shell slightly nearer the talking camera than the
        // pet is.
        plan.Put(Starfish, -1, 0.35f, 0.8f, heading: 10);
        plan.Put(Shell, 0.95f, 0.5f, 0.9f, heading: 160);
        // The sandcastle, ball, starfish and shell above lie within 2.7 of this bed's centre,
        // inside the 3.4 where its range begins. DuneGrass is listed twice to give it a larger
        // share.
        plan.Bed(34, new(0, -2), (3.4f, 7), (0.7f, 1.2f), DuneGrass, DuneGrass, Shell, Starfish);

        // Stands just past the path's first point, (12, 1).
        plan.Put(Hut, 14, -1, 1.2f, heading: -40);
        plan.Put(Hut, -25, 42, 1.2f, heading: 120);
        plan.Fence(Ropes, FenceLength);
        plan.Scatter(64, (0, 42), (1.3f, 1.9f), Palm);
        // Palms for the distant land. The gap between 42 and 100 gets none, as the island is
        // surrounded by sea.
        plan.Scatter(30, (100, 140), (1.2f, 1.7f), Palm);
        plan.Scatter(64, (0, 43), (1, 1.5f), Hibiscus, Hibiscus, Hibiscus, MeadowProps.Boulder, Parasol, Sandcastle);
        plan.Clumps(70, 5, (1.2f, 2.2f), DuneGrass);
        plan.Scatter(90, (0, 44), (1.2f, 1.8f), Shell, Starfish);
        // Negative distances lie on the water side of the shoreline, so the coral starts 4 out
        // from the shore.
        plan.Shore(54, (-14, -4), (1, 1.7f), floats: false, PinkCoral, GoldCoral, MeadowProps.Waterweed, Starfish);
    }
}
