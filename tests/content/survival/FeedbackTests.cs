/*
 * Has the fox pick up or make one thing in a new game, waits for the inventory or the scene to
 * show it done, and then reads which clip sits on the sound channel.
 */
using Thornvale;

namespace Chatterpaws.Content.Tests;

/// <summary>What the player hears when taking something and when finishing something made by hand.</summary>
public sealed class FeedbackTests : IDisposable
{
    readonly Headless game = ValleyVisit.FromPet(beforeEntering: () => PlayerData.NewGame("feedback"));

    public void Dispose() => game.Dispose();

    static PlayerCharacter Fox => PlayerCharacter.GetFirst()!;

    /// <summary>
    /// Null when the channel has not been used yet, which lets a test check for silence beforehand.
    /// </summary>
    static AudioClip? Heard(string channel) => TheAudio.Get().channels_sfx.GetValueOrDefault(channel)?.Clip;

    [Fact]
    public void Picking_up_a_stone_plays_the_pick_up_sound()
    {
        game.Run(1);
        var stone = Item.Create(Gathered.Stone, Fox.GetPosition() + Fox.GetFacing() * 0.8f, 1);
        game.Step();

        game.Press(Key.Space);
        game.Until(() => !stone.Exists(), seconds: 3, what: "the fox picks the stone up");
        Assert.Same(ItemSounds.PickUp, Heard("item"));
        Assert.Equal(1, Fox.Inventory!.CountItem(Gathered.Stone));
    }

    [Fact]
    public void Making_a_stone_axe_chimes()
    {
        game.Run(1);
        // Twigs are listed twice, so the fox gets two of them, one stone and one fibre.
        foreach (var part in (ItemData[])[Gathered.Twigs, Gathered.Twigs, Gathered.Stone, Gathered.Fibre])
            Fox.Inventory!.GainItem(part, 1);

        // Gaining the parts must leave this channel empty, or the chime below would prove nothing
        // about the making.
        Assert.Null(Heard("crafted"));

        Fox.Crafting!.StartCraftingOrBuilding(Tools.StoneAxe);
        game.Until(() => Fox.Inventory!.CountItem(Tools.StoneAxe) == 1, seconds: 10, what: "the axe is made");
        Assert.Same(ItemSounds.Crafted, Heard("crafted"));
    }
}
