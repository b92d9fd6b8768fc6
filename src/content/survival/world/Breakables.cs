using Thornvale;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>How a kind of world object breaks: the colour of its chips and dust, and its sounds.</summary>
public sealed record BreakLook(string Name, Colour[] Chips, Colour Dust, AudioClip Hit, AudioClip Death)
{
    public Template HitFx { get; } = BreakEffects.Hit(Name, Chips);
    public Template DeathFx { get; } = BreakEffects.Death(Name, Chips, Dust);
}

/// <summary>The ways things break, and the one call that makes an object breakable in one of them.</summary>
public static class Breakables
{
    public static readonly BreakLook Wood = new(
        "Wood",
        [Bark, Hex(0xC89A62), Hex(0xE8C590)],
        Cream,
        BreakSounds.Chop,
        BreakSounds.Timber
    );

    public static readonly BreakLook Stone = new(
        "Stone",
        [Hex(0x9AA3B5), Hex(0xC3C9D6), Hex(0x767E93)],
        Hex(0xD8DCE6),
        BreakSounds.Clink,
        BreakSounds.Crumble
    );

    public static readonly BreakLook Leafy = new(
        "Leafy",
        [Leaf, Lime, Hex(0x4F9A45)],
        Hex(0xE4F0C8),
        BreakSounds.Rustle,
        BreakSounds.Poof
    );

    /// <summary>Creatures: tufts of fur and a padded thump, and a soft puff at the end.</summary>
    public static readonly BreakLook Fur = new(
        "Fur",
        [Snow, Cream, Hex(0xE8B98C)],
        Snow,
        BreakSounds.Thump,
        BreakSounds.Poof
    );

    extension(SceneObject target)
    {
        /// <summary>Gives the object hit points that show a bar, flash and chip when struck, and puff away at the end.</summary>
        public Destructible Breakable(Destructible destructible, BreakLook look)
        {
            destructible.hp_bar = Bars.HitPoints;
            destructible.hit_fx = look.HitFx;
            destructible.death_fx = look.DeathFx;
            destructible.hit_sound = look.Hit;
            destructible.death_sound = look.Death;
            target.Add(destructible);
            target.Add(new HitFlash(destructible));
            return destructible;
        }
    }
}
