namespace Chatterpaws.Platform;

/// <summary>
/// The one <typeparamref name="T"/> of the running game, made on first use and dropped (and disposed) when the game
/// stops. State behind a static face lives here, so that a process can run one game after another.
/// </summary>
public static class PerRun<T>
    where T : class, new()
{
    static T? value;

    public static T Value => value ?? Create();

    static T Create()
    {
        Engine.AtStop(() =>
        {
            (value as IDisposable)?.Dispose();
            value = null;
        });
        return value = new();
    }
}
