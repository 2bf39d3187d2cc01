/*
 * Pairs the name of each pushed event with the record it carries and the socket it arrives on.
 * LobbyConnection.Listen subscribes under the name, on the game namespace if OnGameSocket is set
 * and on the root otherwise, and Broadcast.Read turns the packet into the record. The type
 * argument therefore also decides which part of the packet is read.
 */
using Zarvik.Net.Records;

namespace Zarvik.Net;

/// <summary>Every event that the server pushes.</summary>
public static class Broadcasts
{
    public static readonly Broadcast<ForceLogOutData> ForceLogOut = new("forceLogOut");
    public static readonly Broadcast<MaintenanceResp> MaintenanceServer = new("maintenanceServer");
    public static readonly Broadcast<MaintenanceResp> MaintenanceOver = new("maintenanceOver");
    public static readonly Broadcast<MaintenanceResp> MaintenanceForceLogout = new("maintenanceForceLogout");
    /// <summary>
    /// With NoPayload, Read returns a new record without looking at the packet, so the handler runs
    /// whatever the event carried.
    /// </summary>
    public static readonly Broadcast<NoPayload> AdminNotification = new("adminNotification");
    public static readonly Broadcast<NoPayload> TicketUpdate = new("ticketUpdate");
    public static readonly Broadcast<KycVerifyDataResponse> KycVerified = new("kycVerified");
    /// <summary>
    /// Names follow no single casing, so copy each string exactly as it stands.
    /// </summary>
    public static readonly Broadcast<TransactionData> ClosePaymentPage = new("ClosePaymentPage");

    public static readonly Broadcast<UpdateTableListingData> UpdateTableListingData = new("UpdateTableListingData");
    public static readonly Broadcast<SelectedToken> SelectedToken = new("SelectedToken");
    /// <summary>
    /// Wrapped in EventResponse, so a handler gets a status and message around the Result, where
    /// most other events give the bare record.
    /// </summary>
    public static readonly Broadcast<EventResponse<UserSelectGoti>> GetUserSelectGoti = new("getUserSelectGoti");
    public static readonly Broadcast<EventResponse<UserSelectGotiRemove>> UserSelectGotiRemove = new("userSelectGotiRemove");
    public static readonly Broadcast<StartTimerData> StartTimer = new("startTimer");
    /// <summary>
    /// A ServerMessage is taken from Values[1] when the packet has more than one value, so further
    /// arguments after the message do not displace it.
    /// </summary>
    public static readonly Broadcast<ServerMessage> BackToLobby = new("backToLobby");
    public static readonly Broadcast<GameStartDataResp> GameStart = new("gameStart");

    public static readonly Broadcast<StartTimerData> TourStartTimer = new("tourStartTimer");
    public static readonly Broadcast<StartTimerData> Test = new("test");
    public static readonly Broadcast<ServerMessage> MaxPlayerReached = new("maxPlayerReached");
    /// <summary>
    /// Differs from the name of ForceLogOut only in the case of one letter, and carries no record
    /// that is read.
    /// </summary>
    public static readonly Broadcast<NoPayload> BlockedByAdmin = new("forceLogout");

    /// <summary>
    /// Listen looks up the game namespace when it is called, so SetSocketNamespace has to come
    /// first; a subscription does not move when the namespace changes later.
    /// </summary>
    public static readonly Broadcast<OnPrivateRoomDetailsData> PrivateRoomDetails = new("PrivateRoomDetails", OnGameSocket: true);
    public static readonly Broadcast<ServerMessage> LeavePrivateRoom = new("LeavePrivateRoom", OnGameSocket: true);
    /// <summary>
    /// Same name and record as GameStart; only the socket tells the two apart.
    /// </summary>
    public static readonly Broadcast<GameStartDataResp> PrivateGameStart = new("gameStart", OnGameSocket: true);

    public static readonly Broadcast<PlayerInfoList> PlayerInfoList = new("playerInfoList", OnGameSocket: true);
    public static readonly Broadcast<GameStartTimerData> GameStartTimer = new("gameStartTimer", OnGameSocket: true);
    public static readonly Broadcast<BoardNotice> GameStarted = new("GameStarted", OnGameSocket: true);
    public static readonly Broadcast<TurnTimerData> OnTurnTimer = new("OnTurnTimer", OnGameSocket: true);
    /// <summary>
    /// RollingDice, SkipMove, KeepCurrentPlayer and EndOfJourney share one record, so a change to
    /// EndOfJourneyData reaches the handlers of all four.
    /// </summary>
    public static readonly Broadcast<EndOfJourneyData> RollingDice = new("rollingDice", OnGameSocket: true);
    public static readonly Broadcast<RollDiceDetails> RollDiceDetails = new("rollDiceDetails", OnGameSocket: true);
    public static readonly Broadcast<PlayerActionDetails> PlayerActionDetails = new("playerActionDetails", OnGameSocket: true);
    public static readonly Broadcast<PlayerKillDetails> PlayerKill = new("PlayerKill", OnGameSocket: true);
    public static readonly Broadcast<EndOfJourneyData> SkipMove = new("skipMove", OnGameSocket: true);
    public static readonly Broadcast<EndOfJourneyData> KeepCurrentPlayer = new("KeepCurrentPlayer", OnGameSocket: true);
    public static readonly Broadcast<EndOfJourneyData> EndOfJourney = new("EndOfJourney", OnGameSocket: true);
    public static readonly Broadcast<PlayerGameWin> PlayerGameWin = new("PlayerGameWin", OnGameSocket: true);
    public static readonly Broadcast<PlayerGameWin> GameFinished = new("GameFinished", OnGameSocket: true);
    public static readonly Broadcast<PlayerGameWinBots> GameFinishedBots = new("GameFinishedBots", OnGameSocket: true);
    public static readonly Broadcast<BoardNotice> PlayerLeft = new("PlayerLeft", OnGameSocket: true);
    public static readonly Broadcast<NoPayload> ResetGame = new("ResetGame", OnGameSocket: true);
    public static readonly Broadcast<MessageDisplayData> DisplayMessage = new("displayMessage", OnGameSocket: true);
    public static readonly Broadcast<SendEmoji> SendEmoji = new("sendEmoji", OnGameSocket: true);
}
