namespace Thornvale;

/// <summary>The menu of what can be done to a world object.</summary>
public class ActionSelector : Component;
