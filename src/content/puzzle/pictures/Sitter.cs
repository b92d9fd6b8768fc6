namespace Chatterpaws.Content;

/// <summary>An animal posing on the <see cref="Diorama"/>; a positive turn looks left.</summary>
sealed record Sitter(Species Species, AnimalPose Pose, float X, float Z, float Turn = 0, float Scale = 1, float Y = 0)
{
    /// <summary>From the animals' own size to the props'.</summary>
    const float StageScale = 0.8f;

    public void TakePlace(SceneObject set, AnimalDetail detail) =>
        set.Child(Species.Name)
            .At(X, Y, Z)
            .Turned(0, 180 + Turn, 0)
            .Scaled(Scale * StageScale)
            .Animal(Species, detail, pose: Pose);
}
