using System.Globalization;

namespace Zarvik.Client.Game.Online;

/// <summary>How the player rolls: by hand or automatically, and, where the server allows it, with a forced value.</summary>
public sealed partial class RollOptions(Shell shell) : ViewModel
{
    /// <summary>Only timed turns are rolled automatically, so a computer game has no such switch.</summary>
    [ObservableProperty] public partial bool CanAutoRoll { get; private set; }

    [ObservableProperty] public partial bool IsAutoDice { get; set; }

    [ObservableProperty] public partial bool CanForce { get; private set; }

    [ObservableProperty] public partial bool IsForcedFieldShown { get; private set; }

    /// <summary>Goes with every roll request.</summary>
    [ObservableProperty] public partial string ForcedValue { get; set; } = "";

    public void Reset(bool isTimed)
    {
        (CanAutoRoll, IsAutoDice) = (isTimed, false);
        (CanForce, IsForcedFieldShown, ForcedValue) = (shell.Session.IsCheatEnable, false, "");
    }

    public void CheatingTextEnable() => (IsForcedFieldShown, ForcedValue) = (!IsForcedFieldShown, "");

    public void CheatingEndEdit()
    {
        if (!int.TryParse(ForcedValue, CultureInfo.InvariantCulture, out var value) || value is < 1 or > 6)
            ForcedValue = "";
    }

    partial void OnIsAutoDiceChanged(bool value) => shell.Log.Write($"isAutoRollOn => {value}");
}
