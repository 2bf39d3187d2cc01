namespace Zarvik.Client.Wallet.Withdrawal;

/// <summary>A pop-up that links a place for withdrawals to go to, and has the server verify it.</summary>
public abstract partial class PayoutLink(Shell shell, Action linked, string cannotChange) : Screen(shell, Layer.Popup)
{
    /// <summary>The notice of what verifying costs.</summary>
    [ObservableProperty] public partial string Attention { get; set; } = "";

    public abstract LinkedBlock Block { get; }

    /// <summary>Opens the pop-up with the saved details, unless they are verified.</summary>
    public void Edit()
    {
        if (Block.Badge?.Tone == Tone.Good)
        {
            Shell.HelpMessagePanel.DisplayMessageOnly(cannotChange);
            return;
        }

        Open();
        CopySaved();
    }

    protected abstract void CopySaved();

    /// <summary>Ends a verification. An answer that describes no account leaves the linked block as it is.</summary>
    protected void Finish(Answer answer, string log, (string Status, string Account, string Remark) state)
    {
        Log.Write(log + answer.Packet);
        Loader.Hide();
        if (answer.Status != "limitexceeded" && state.Status != "")
            Block.Fill(state.Status, state.Account, state.Remark);
        if (answer.IsSuccess)
        {
            Close();
            linked();
        }

        MessagePanel.DisplayMessage(answer.Message);
    }
}
