namespace Thornvale;

// What the heads-up display reads of the attributes, until they have definitions and drains of their own.
public partial class PlayerCharacterAttribute
{
    public float GetAttributeValue(AttributeType type) => character.Data.GetAttributeValue(type);

    public float GetAttributeMax(AttributeType type) => AttributeMax;

    /// <summary>Nothing drains health yet.</summary>
    public bool IsDepletingHP() => false;
}
