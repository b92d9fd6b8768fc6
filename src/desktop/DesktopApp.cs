using System.Diagnostics;
using System.Runtime.InteropServices;
using Chatterpaws.Content;
using Microsoft.Extensions.Logging;

namespace Chatterpaws.Desktop;

/// <summary>Runs the game in a window until it is closed.</summary>
public static class DesktopApp
{
    static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 60.0);

    public static void Run(SdlWindow window)
    {
        using var logs = LoggerFactory.Create(log =>
            log.AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace)
                .AddSimpleConsole(format => format.SingleLine = true)
        );
        using var speaker = new SdlSpeaker();
        using var microphone = new SdlMicrophone();

        using var termination = CloseOn(PosixSignal.SIGTERM, window);
        using var interruption = CloseOn(PosixSignal.SIGINT, window);
        using var hangUp = CloseOn(PosixSignal.SIGHUP, window);
        var host = new Host
        {
            Window = window,
            Graphics = window.Graphics,
            Speaker = speaker,
            Microphone = microphone,
            Logger = logs.CreateLogger("Chatterpaws"),
            DataFolder = DataFolder(),
            Now = () => DateTime.Now,
            Seed = Random.Shared.Next(),
        };

        try
        {
            Engine.Start(ChatterpawsGame.Definition, host);
            Loop(window);
        }
        finally
        {
            Engine.Stop();
        }
    }

    // Being told to end is a close like any other, so that what is unsaved gets written.
    static PosixSignalRegistration CloseOn(PosixSignal signal, SdlWindow window) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                window.Close();
            }
        );

    static void Loop(SdlWindow window)
    {
        var watch = Stopwatch.StartNew();
        var (last, due) = (watch.Elapsed, watch.Elapsed);
        while (!window.IsClosed)
        {
            window.PumpEvents(Input.Feed);
            var now = watch.Elapsed;
            Engine.Step((float)(now - last).TotalSeconds);
            last = now;

            // A new scene has yet to place its camera and hide its panels, so the old picture stays a frame longer.
            if (!window.IsMinimised && !Scenes.HasJustChanged)
            {
                Drawing.DrawScreen();
                window.Present();
            }

            // Several rules count frames, so they never come faster than 60 a second, nor hurry to catch up.
            due += ShortestFrame;
            if (due - watch.Elapsed is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
            else
                due = watch.Elapsed;
        }
    }

    // On Linux this is $XDG_DATA_HOME, or ~/.local/share.
    static string DataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            ChatterpawsGame.Definition.ProductName
        );
}
