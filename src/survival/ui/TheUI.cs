namespace Thornvale;

/// <summary>The root of a survival scene's interface.</summary>
public class TheUI : Component;
