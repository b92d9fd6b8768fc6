namespace Chatterpaws.Content;

/// <summary>Tells the ground where the pet is, for the soft shade that seats it there in any light.</summary>
sealed class PetShade(Material ground) : Component
{
    protected override void OnLateFrame()
    {
        if (Sky.Current?.Player is var pet && pet.Exists())
            ground.Set("_Pet", new Vector4(pet.Position, 1));
    }
}
