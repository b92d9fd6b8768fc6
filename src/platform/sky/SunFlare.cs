namespace Chatterpaws.Platform;

/// <summary>While it is enabled on the main camera, the sun and the moon have a halo.</summary>
public sealed class SunFlare : Component;
