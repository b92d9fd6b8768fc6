using Thornvale;

namespace Chatterpaws.Content;

/// <summary>The animals that players steer in the survival game.</summary>
public static class PlayerTemplates
{
    /// <summary>Tall enough to read from the survival camera, short enough to walk under branches.</summary>
    const float Height = 1.35f;
    const float Radius = 0.36f;

    /// <summary>The body's gap above what it stands on, so that it starts at rest.</summary>
    const float Sole = 0.01f;

    public static IEnumerable<Action> Preparations() => AnimalModel.Preparations(AnimalDetail.Middle, [Zoo.Fox]);

    /// <summary>The fox: its figure, body, player and controls, ready for its companions.</summary>
    public static readonly Template Fox = new(
        "Fox",
        fox =>
        {
            fox.Tag = "Player";
            EquipPoints.Add(fox.Animal(Zoo.Fox, AnimalDetail.Middle, Height));
            fox.Capsule(Radius, Height, new(0, Height / 2 + Sole, 0));
            fox.Add(new Body());
            fox.Add(new PlayerCharacter { player_id = 0 });
            fox.Add(new PlayerCharacterAttribute());
            fox.Add(new PlayerCharacterCombat());
            fox.Add(new PlayerCharacterCraft());
            fox.Add(new PlayerCharacterInventory());
            fox.Add(new PlayerControls { player_id = 0 });
        }
    );
}
