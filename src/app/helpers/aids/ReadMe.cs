namespace Chatterpaws.App;

/// <summary>Marks an object that is there only to carry a designer's note in its name.</summary>
public sealed class ReadMe : Component;
