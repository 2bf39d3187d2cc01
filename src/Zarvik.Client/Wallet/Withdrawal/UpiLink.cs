/*
 * Keeps the UPI id that withdrawals go to: TypedId is the draft in the pop-up, Id the accepted
 * one. TakeSaved sets Id from the server's data, and VerifyUpiId sets it only on success, before
 * Finish closes the pop-up.
 */
namespace Zarvik.Client.Wallet.Withdrawal;

/// <summary>Links a UPI id.</summary>
public sealed partial class UpiLink(Shell shell, Action linked) : PayoutLink(shell, linked, "You can't change verified UPI")
{
    public override LinkedBlock Block => field ??= new(this, "Send", "No UPI id is linked yet", "Link UPI");

    /// <summary>The id that a transfer goes to.</summary>
    [ObservableProperty] public partial string Id { get; private set; } = "";

    [ObservableProperty] public partial string TypedId { get; set; } = "";

    public void TakeSaved(UpiDetails saved)
    {
        // An id that comes without a status does not count as linked, so WhatIsMissing in the form
        // still asks for one.
        Id = saved.Status == "" ? "" : saved.Upi;
        Block.Fill(saved.Status, saved.Upi, saved.Remark);
    }

    public void VerifyUpiId()
    {
        // TypedId may be edited, or cleared by OnHidden, before the answer comes, so the id that
        // was sent is kept.
        var id = TypedId;
        if (!Utility.VerifyUpi(id))
        {
            MessagePanel.DisplayMessage("Invalid UPI id");
            return;
        }

        Loader.Show("Please wait...");
        Server.VerifyUpi(id, answer =>
        {
            if (answer.IsSuccess)
                Id = id;
            Finish(answer, "VerifyUPI Response : ", (answer.UpiDetails.Status, answer.UpiDetails.Upi, answer.UpiDetails.Remark));
        });
    }

    protected override void CopySaved() => TypedId = Id.Or(Block.Account);

    protected override void OnHidden() => TypedId = "";
}
