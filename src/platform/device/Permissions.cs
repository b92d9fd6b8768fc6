namespace Chatterpaws.Platform;

/// <summary>What the user has allowed. A yes is remembered; after a no the question may be put again.</summary>
public static class Permissions
{
    public const string RecordAudio = "android.permission.RECORD_AUDIO";

    public static bool IsGranted(string permission) => Store.GetInt(permission) == 1;

    /// <summary>Puts up the microphone sheet, and returns without waiting for the answer.</summary>
    public static void RequestMicrophone() =>
        new Dialog(
            DialogKind.Microphone,
            "May I listen?",
            $"{Engine.Game.ProductName} needs the microphone to repeat what you say. Your voice is not saved or sent anywhere.",
            "Allow",
            "Not now"
        ).Show(() => Grant(RecordAudio));

    public static void Grant(string permission)
    {
        Store.SetInt(permission, 1);
        Store.Flush();
    }
}
