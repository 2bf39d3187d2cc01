using Zarvik.Client.Lobby.Matchmaking;
using Zarvik.Desktop;

namespace Zarvik.Speed;

/// <summary>The matchmaking screen of a table of four, whose reels spin until the window is closed, for their cost to be read from outside.</summary>
public static class Reels
{
    public static void Run(string dataFolder) => DesktopApp.Run(CommandLine.Parse(["--data-dir", dataFolder]), (window, manager, ground) =>
        manager.Shell.Loop.After(4.Seconds(), () =>
        {
            manager.Shell.Navigator.CloseAll();
            manager.Shell.Navigator.Open(ScreenId.SearchingPanel);
            ((SearchingPanel)manager.Shell.Navigator[ScreenId.SearchingPanel]).LuckyDrawPanel.OpenFor(4);
        }));
}
