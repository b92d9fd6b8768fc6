namespace Thornvale;

/// <summary>A survival scene's channels of sound and music.</summary>
public partial class TheAudio : Component;
