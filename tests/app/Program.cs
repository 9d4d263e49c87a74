using Plover.Desktop;

namespace Plover.Racing.Tests;

/// <summary>Small programs that the tests run as processes of their own, to kill them or to send them real input.</summary>
internal static class Program
{
    public const int KeyCount = 200;

    /// <summary>The pace at which <c>earn</c> runs its host, as the game's window does.</summary>
    public const int FramesPerSecond = 60;

    /// <summary>Stored by the input echo when it is destroyed, which happens only as the game quits.</summary>
    public const string QuitHookKey = "echo destroyed";

    private const int Refused = 3;

    private static int Main(string[] arguments)
    {
        switch (arguments)
        {
            case ["write-preferences", var folder]:
                WritePreferencesForever(folder);
                break;
            case ["earn", var folder]:
                return EarnForever(folder);
            case ["echo-input", var folder]:
                var catalogue = new Catalogue();
                catalogue.AddScene("Echo", _ => new SceneObject("Echo").Add<InputEcho>());
                DesktopGame.Run(new HostOptions { Catalogue = catalogue, DataFolder = folder }, "Echo");
                break;
        }

        return 0;
    }

    /// <summary>
    /// Holds the folder as the game does, then earns money in every frame, in real time, and leaves saving to the
    /// preferences' own pace.
    /// </summary>
    private static int EarnForever(string folder)
    {
        using var hold = DataFolderLock.TryTake(folder);
        if (hold is null)
        {
            Console.WriteLine("refused");
            return Refused;
        }

        using var host = new Host(new HostOptions { DataFolder = folder });
        while (true)
        {
            Preferences.SetInt("Money", Preferences.GetInt("Money") + 1);
            host.Step();
            Console.WriteLine($"earned {Preferences.GetInt("Money")}");
            Thread.Sleep(1000 / FramesPerSecond);
        }
    }

    /// <summary>Every save gives all keys one number, so a mixed or partial file shows.</summary>
    private static void WritePreferencesForever(string folder)
    {
        using var host = new Host(new HostOptions { DataFolder = folder });
        for (int number = Preferences.GetInt("0") + 1; ; number++)
        {
            for (int key = 0; key < KeyCount; key++)
            {
                Preferences.SetInt($"{key}", number);
            }

            Preferences.Save();
            Console.WriteLine($"saved {number}");
        }
    }

    private sealed class InputEcho : Component
    {
        private int clicks;
        private int keys;

        protected override void OnStart() => Console.WriteLine("ready");

        protected override void OnDestroy() => Preferences.SetInt(QuitHookKey, 1);

        protected override void OnFrame()
        {
            foreach (var pointer in Pointers.Events.Where(pointer => pointer.Phase == PointerPhase.Up))
            {
                Console.WriteLine($"click {++clicks} at {pointer.Position.X},{pointer.Position.Y}.");
            }

            if (Keyboard.WasPressed(Key.W))
            {
                Console.WriteLine($"key {++keys}.");
            }
        }
    }
}
