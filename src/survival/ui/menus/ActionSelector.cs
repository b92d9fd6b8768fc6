namespace Thornvale;

/// <summary>The menu of what can be done to a world object.</summary>
public partial class ActionSelector : Component;
