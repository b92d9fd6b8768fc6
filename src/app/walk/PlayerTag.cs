namespace Chatterpaws.App;

public static class PlayerTag
{
    extension(Collider collider)
    {
        /// <summary>Whether this is the body of the animal that the user walks.</summary>
        public bool IsPlayer => collider.Owner.Tag == "Player";
    }
}
