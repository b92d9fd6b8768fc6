namespace Thornvale;

public partial class PlayerCharacterAttribute
{
    // The most any attribute holds until attributes have definitions of their own.
    const float AttributeMax = 100;

    /// <summary>Adds to an attribute, kept within 0 and its most.</summary>
    public void AddAttribute(AttributeType type, float value) =>
        character.Data.AddAttributeValue(type, value, AttributeMax);
}
