/*
 * Gives two pop-ups of the table list a common body: the subclasses supply only title and text,
 * and the button leads to the store.
 */
namespace Zarvik.Client.Lobby.Tables;

/// <summary>A pop-up of the table list that explains itself and offers the store.</summary>
public abstract class AddCashPopup(Shell shell, string title, string explanation) : Screen(shell, Layer.Popup)
{
    /// <summary>
    /// Both subclasses answer with this base type, so they share one view owner.
    /// </summary>
    public override Type ViewOwner => typeof(AddCashPopup);

    public string Title => title;

    public string Explanation => explanation;

    public void OpenAddCash() => GoTo(ScreenId.StoreScreen);
}

public sealed class PlayOnlineInsufficientBalancePopup(Shell shell)
    : AddCashPopup(shell, "Not enough coins", "Add cash to your wallet to play at this table.");

public sealed class PlayOnlineUnlockTablePopup(Shell shell)
    : AddCashPopup(shell, "This table is locked", "Add cash to your wallet to unlock it.");
