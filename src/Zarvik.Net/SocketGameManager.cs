/*
 * Turns calls from the app into Socket.IO requests and hands the server's answers back as typed
 * objects. The public methods list their fields and name a socket, an event and a callback; the
 * private Send then builds the JSON, emits it and picks a time limit. Identity, device and current
 * board are read from the shared request context at the moment of the call, so they must be set
 * there before the requests that need them. Answers and failures reach the same callback, where
 * IsUnanswered marks the failures.
 */
using Zarvik.Net.Records;
using Zarvik.Net.SocketIo;

namespace Zarvik.Net;

/// <summary>One operation per server event. Each reads like its line on the wire, keys in order, and returns at once.</summary>
public sealed class SocketGameManager(
    LobbyConnection link, IRequestContext context, AppInfo app, AuthTokenCipher cipher, TimeProvider clock, DebugLog debugLog)
{
    // Half again the link's own time to connect: a live server answers a request far sooner, and a player waits no longer than this.
    private static readonly TimeSpan AnswerTime = 15.Seconds();

    // These wait on a bank, a payment gateway, the store or a document that the server makes, beyond the server itself.
    private static readonly TimeSpan SlowAnswerTime = 30.Seconds();

    /// <summary>
    /// Entries are wire event names, not method names, and the match is case-sensitive:
    /// RequestPaytmUrl sends DepositByPaytm, and createPurchaseInvoice starts with a small c. An
    /// event renamed in its method but not here falls back to the 15-second limit without any
    /// error.
    /// </summary>
    private static readonly HashSet<string> SlowEvents =
    [
        "CashfreeCreateOrder", "CashfreeUpi", "CashfreeByCard", "PhonePeByUPI", "PhonePeByCard", "DepositByPaytm", "CheckDepositStatus",
        "UpdateDepositStatus", "PurchaseCoinsFromPlaystore", "VerifyUPI", "VerifyBankAccount", "RequestTransfer", "GenerateTdsReport",
        "createPurchaseInvoice", "GenerateAadhaarOTP", "VerifyAadhaarOTP", "VerifyPanCard",
    ];

    /// <summary>
    /// A Field is a wire key with its value, and the tuple converts to it. These two depend on
    /// AppInfo alone and so can be static, while the ones below need the injected objects.
    /// </summary>
    private static Field ProductName => ("productName", AppInfo.ProductName);
    private static Field OsName => ("osName", AppInfo.OsName);

    /// <summary>
    /// The socket is looked up on the link at each use and not kept, so a request goes to whichever
    /// socket the link holds at that moment. Root carries account, lobby and payment events; Game
    /// carries those for play on a board.
    /// </summary>
    private Socket Root => link.RootSocket;
    private Socket Game => link.GameSocket;

    /// <summary>
    /// Worked out on every use, so a player id that enters the context after this object is built
    /// is in the next request. Storing the values once would freeze what the context held at
    /// construction.
    /// </summary>
    private Field PlayerId => ("playerId", context.PlayerId);
    /// <summary>
    /// The same value as PlayerId under a second key. Some events take userId, and
    /// updateUserSocketId is sent both.
    /// </summary>
    private Field UserId => ("userId", context.PlayerId);
    private Field DeviceId => ("deviceId", context.DeviceId);
    private Field FcmId => ("fcmId", context.FcmId);
    /// <summary>
    /// Comes from the context, not from the caller, so the board must be set there before
    /// PlayerAction, LeaveRoom, GetReconnectGame or PlayAgain is called. Methods with a boardId
    /// parameter send that argument instead.
    /// </summary>
    private Field CurrentBoardId => ("boardId", context.BoardId);
    private Field UniqueId => ("uniqueId", context.UniqueId);
    private Field AppVersion => ("appVersion", app.Version);
    private Field AppType => ("appType", app.AppType.ToString());
    /// <summary>
    /// Each read makes a token from the player id and the present UTC time, so two requests do not
    /// share one; a stored token would carry an old time. The clock is injected, which lets a test
    /// fix the time.
    /// </summary>
    private Field AuthToken => ("authToken", cipher.GetCryptoAuthToken(context.PlayerId, clock.GetUtcNow()));

    /// <summary>
    /// Sends no player id as a field, but the token is still made from whatever id the context
    /// holds, which may be empty.
    /// </summary>
    public void CheckVersion(Action<EventResponse<CheckVersionResult>> onAnswer) =>
        Send(Root, "CheckVersion", [DeviceId, FcmId, OsName, AppVersion, AuthToken, AppType], onAnswer, log: "GetCheckVersion called = ");

    /// <summary>
    /// Phone and email come from the context's login values, so those must be filled in before the
    /// call. CheckMobileNumberSocket takes both as arguments instead.
    /// </summary>
    public void GetNewPlayerRegistrationInfo(Action<EventResponse<PlayerDetails>> onAnswer) =>
        Send(Root, "NewPlayerRegistration",
            [DeviceId, FcmId, ("phno", context.LoginPhone), ("email", context.LoginEmail), OsName, AppVersion, AuthToken, AppType],
            onAnswer, log: "GetNewPlayerRegistrationInfo called = ");

    public void CheckMobileNumberSocket(string name, string phno, string email, string token, string profilePic, bool isGmail, bool isLogin,
        Action<EventResponse<PlayerDetails>> onAnswer) =>
        Send(Root, "checkMobileNumberSocket",
            [("isLogin", isLogin), ("name", name), ("phno", phno), ("email", email), ("token", token), ("profilePic", profilePic),
                ("isGmail", isGmail), DeviceId, FcmId, UserId, OsName, AppVersion, AppType, AuthToken],
            onAnswer, log: "checkMobileNumberSocket: ");

    public void CheckLoginByMobileNumber(bool isLogin, string phno, Action<EventResponse<PlayerDetails>> onAnswer) =>
        Send(Root, "loginByMobileNumberSocket",
            [("isLogin", isLogin), ("phno", phno), DeviceId, FcmId, OsName, AppVersion, AuthToken, AppType],
            onAnswer, log: "loginByMobileNumberSocket => : ");

    public void VerifyGmail(string phno, string name, string email, string profilePic, string token, Action<EventResponse<PlayerDetails>> onAnswer) =>
        Send(Root, "gmailLogin",
            [("phno", phno), ("name", name), ("email", email), ("profilePic", profilePic), ("token", token), DeviceId, FcmId, OsName, AppVersion,
                AppType, UserId],
            onAnswer, log: "gmailLogin: ");

    public void GetOtpForMobileVerification(string phno, Action<EventResponse<PlayerDetails>> onAnswer) =>
        Send(Root, "getOtp", [PlayerId, ("phno", phno), ("phnoCode", AppInfo.PhoneCode), DeviceId, OsName, AppVersion, AppType], onAnswer);

    /// <summary>
    /// The caller's fields come first, in the caller's order, and the common ones follow. The
    /// caller should leave out the keys added here, such as osName or state; the state is the one
    /// selected in the context at the time of the call.
    /// </summary>
    public void VerifyOtp(Field[] fields, Action<EventResponse<PlayerDetails>> onAnswer) =>
        Send(Root, "verifyOTP", [.. fields, OsName, AppVersion, AuthToken, ("state", context.SelectedState), AppType], onAnswer);

    /// <summary>
    /// Joins the caller's fields to the common ones as VerifyOtp does, but adds no state, so a
    /// caller that wants it sent must include it.
    /// </summary>
    public void RegisterDataSocket(Field[] fields, Action<EventResponse<PlayerDetails>> onAnswer) =>
        Send(Root, "registerDataSocket", [.. fields, OsName, AppVersion, AuthToken, AppType], onAnswer);

    public void ResendOtp(Action<PokerEventResponse<HomeDataItem>> onAnswer) =>
        Send(Root, "ResendOTP", [PlayerId, DeviceId, AuthToken, AppType], onAnswer);

    public void GetProfile(Action<PokerEventResponse<PlayerDetails>> onAnswer)
    {
        // With an empty player id nothing is sent and onAnswer is not called, not even with a
        // failure, so a caller must not wait on the callback here. The other requests have no such
        // check.
        if (context.PlayerId == "")
            debugLog.Write("No Player Id Found.");
        else
            Send(Root, "Playerprofile", [PlayerId, DeviceId, ProductName, AuthToken, AppType], onAnswer);
    }

    public void GetServerMaintenanceStatus(Action<EventResponse<ServerMaintenanceData>> onAnswer) =>
        Send(Root, "GetServerMaintenanceStatus", [PlayerId, AuthToken, AppType], onAnswer, log: "GetServerMaintenanceStatus - ");

    public void UpdateUserSocketId(Action<PokerEventResponse> onAnswer) =>
        Send(Root, "updateUserSocketId", [UserId, PlayerId, DeviceId, AuthToken, AppType], onAnswer);

    public void GetAllTable(string tableType, string selectedGoti, Action<PokerEventResponse<TableDataItem>> onAnswer) =>
        Send(Root, "getAllTable",
            [PlayerId, ("tableType", tableType), ("selectedGoti", selectedGoti), DeviceId, ProductName, AuthToken, AppType],
            onAnswer, log: "getAllTable - ");

    /// <summary>
    /// Goes out on the root socket, as ExitRoom does. JoinRoom and LeaveRoom are different events
    /// on the game socket, so one pair cannot stand in for the other.
    /// </summary>
    public void EnterRoom(string tableId, Action<EventResponse<EnterRoomData>> onAnswer) =>
        Send(Root, "enterRoom", [("tableId", tableId), PlayerId, DeviceId, OsName, AppVersion, AuthToken, AppType], onAnswer);

    public void ExitRoom(string tableId, Action<EventResponse<EnterRoomData>> onAnswer) =>
        Send(Root, "exitroom", [("tableId", tableId), PlayerId, DeviceId, AuthToken, AppType], onAnswer);

    public void GetTournamentsData(string tabName, Action<PokerEventListResponse<TournamentListItemData>> onAnswer) =>
        Send(Root, "getTournamentsData", [("tabName", tabName), PlayerId, DeviceId, AuthToken, AppType], onAnswer);

    public void JoinTournament(string tournamentId, Action<PokerEventResponse> onAnswer) =>
        Send(Root, "JoinTournament", [PlayerId, ("tournamentId", tournamentId), DeviceId, ProductName, AuthToken, AppType], onAnswer);

    public void LeaderBoard(string type, string recordType, Action<PokerEventResponse<LeaderboardResultData>> onAnswer) =>
        Send(Root, "LeaderBoard", [PlayerId, ("type", type), ("recordType", recordType), DeviceId, ProductName, AuthToken, AppType], onAnswer);

    public void GetWinnerPlayersList(Action<PokerEventListResponse<WinnerPlayersData>> onAnswer) =>
        Send(Root, "WinnerPlayers", [PlayerId, ProductName, DeviceId, AuthToken, AppType], onAnswer, log: "WinnerPlayers - ");

    public void OnlineUserList(Action<PokerEventResponse<HomeDataItem>> onAnswer) =>
        Send(Root, "onlineUserList", [PlayerId, ProductName, DeviceId, AuthToken, AppType], onAnswer);

    public void CheckRunningGame(Action<PokerEventResponse<CheckRunningGameData>> onAnswer) =>
        Send(Root, "checkRunningGame", [PlayerId, ProductName, DeviceId, AuthToken, AppType], onAnswer, log: "checkRunningGame - ");

    public void InviteAndEarnShareText(Action<PokerEventResponse<ShareAndReferral>> onAnswer) =>
        Send(Root, "InviteAndEarnShareText", [PlayerId, AppType], onAnswer);

    public void GetBannerList(Action<PokerEventResponse<BannerDataResult>> onAnswer) =>
        Send(Root, "BannerList", [PlayerId, AppType], onAnswer);

    /// <summary>
    /// This and the next three requests share one set of fields and one answer type. CmsResult is
    /// used bare, not wrapped in a PokerEventResponse, so it must itself derive from Answer for
    /// Send to accept it.
    /// </summary>
    public void NoticeDetails(Action<CmsResult> onAnswer) =>
        Send(Root, "NoticeDetails", [PlayerId, DeviceId, ProductName, AuthToken, AppType], onAnswer);

    public void TermsDetails(Action<CmsResult> onAnswer) =>
        Send(Root, "TermsDetails", [PlayerId, DeviceId, ProductName, AuthToken, AppType], onAnswer, log: "TermsDetails - ");

    public void RulesDetails(Action<CmsResult> onAnswer) =>
        Send(Root, "RulesDetails", [PlayerId, DeviceId, ProductName, AuthToken, AppType], onAnswer);

    public void PrivacyPolicyDetails(Action<CmsResult> onAnswer) =>
        Send(Root, "PrivacyPolicyDetails", [PlayerId, DeviceId, ProductName, AuthToken, AppType], onAnswer);

    public void GetSupportData(Action<PokerEventResponse<GetSupportData>> onAnswer) =>
        Send(Root, "GetSupportData", [PlayerId, AppType], onAnswer, log: "GetSupportData - ");

    public void UpdateTicketReadStatusForSupport(string ticketId, string status, string category, Action<PokerEventResponse> onAnswer) =>
        Send(Root, "UpdateTicketReadStatus",
            [("ticketId", ticketId), PlayerId, ("status", status), ("category", category), AppType],
            onAnswer, log: "UpdateTicketReadStatus - ");

    public void FindPlayerToBlock(string mobile, Action<PokerEventListResponse<FoundPlayerData>> onAnswer) =>
        Send(Root, "FindPlayerToBlock", [PlayerId, ("mobile", mobile), DeviceId, AuthToken, AppType], onAnswer, log: "FindPlayerToBlock - ");

    public void GetBlockedPlayers(Action<PokerEventListResponse<FoundPlayerData>> onAnswer) =>
        Send(Root, "GetBlockedPlayers", [PlayerId, ProductName, DeviceId, AuthToken, AppType], onAnswer, log: "GetBlockedPlayers - ");

    /// <summary>
    /// The argument is the player to block, while the context's own id goes out as currentPlayerId;
    /// the PlayerId field is left out because its key would be playerId. The target's key is
    /// blockPlayerId here but blockedPlayerId in UnblockPlayer.
    /// </summary>
    public void BlockPlayer(string playerId, Action<PokerEventListResponse<FoundPlayerData>> onAnswer) =>
        Send(Root, "BlockPlayer",
            [("currentPlayerId", context.PlayerId), ("blockPlayerId", playerId), DeviceId, AuthToken, AppType],
            onAnswer, log: "BlockPlayer - ");

    public void UnblockPlayer(string playerId, Action<PokerEventListResponse<FoundPlayerData>> onAnswer) =>
        Send(Root, "UnBlockPlayer",
            [("currentPlayerId", context.PlayerId), ("blockedPlayerId", playerId), DeviceId, AuthToken, AppType],
            onAnswer, log: "UnBlockPlayer - ");

    public void PlayerProfileInfo(Action<PokerEventResponse<PlayerProfileInfo>> onAnswer) =>
        Send(Root, "PlayerProfileInfo", [PlayerId, DeviceId, ProductName, AuthToken, AppType], onAnswer);

    /// <summary>
    /// The wire key is isAvtar, unlike the parameter's name, and respelling it would change what
    /// the server receives. Both avatar and profilePic are sent whatever isAvatar says.
    /// </summary>
    public void UpdateProfile(string username, int avatar, string profilePic, bool isAvatar,
        Action<PokerEventResponse<UpdateProfileResult>> onAnswer) =>
        Send(Root, "UpdateProfile",
            [PlayerId, ("username", username), ("avatar", avatar), ("profilePic", profilePic), ("isAvtar", isAvatar), DeviceId, ProductName,
                AuthToken, AppType],
            onAnswer);

    /// <summary>
    /// The caller chooses the answer type, so one request can serve screens that read different
    /// shapes. The constraint repeats the one on Send, which has to create an empty T when no
    /// answer comes.
    /// </summary>
    public void GetGameDetails<T>(int gameType, string filterData, bool isTournament, string earningFlag,
        Action<T> onAnswer) where T : Answer, new() =>
        Send(Root, "GetGameDetails",
            [PlayerId, ("gameType", gameType), ("filterData", filterData), ("earningflag", earningFlag), ("isTournament", isTournament), DeviceId,
                ProductName, AuthToken, AppType],
            onAnswer, log: "GetGameDetails - ");

    /// <summary>
    /// Three methods send an event named JoinRoom. This one and JoinPrivateRoom share the game
    /// socket and differ only in their fields, tableId with userSelectGoti against joinType with
    /// passcode, so mixing those up changes which kind of join is asked for.
    /// </summary>
    public void JoinRoom(string tableId, string colorName, Action<EventResponse<SearchingJoinGameResponse>> onAnswer) =>
        Send(Game, "JoinRoom",
            [PlayerId, ("tableId", tableId), UniqueId, ("userSelectGoti", colorName), DeviceId, ProductName, AuthToken, AppType],
            onAnswer, log: "JoinRoom - ");

    public void JoinPrivateRoom(bool joinType, string passcode, Action<PokerEventResponse<JoinPrivateRoomResult>> onAnswer) =>
        Send(Game, "JoinRoom", [PlayerId, ("joinType", joinType), ("passcode", passcode), DeviceId, ProductName, AuthToken, AppType], onAnswer);

    /// <summary>
    /// The key here is TournamentId with a capital T, while JoinTournament sends tournamentId. Wire
    /// keys are literal text, so tidying the case would alter the request.
    /// </summary>
    public void JoinGame(string boardId, string tableId, string tournamentId, Action<PokerEventResponse<HomeDataItem>> onAnswer) =>
        Send(Game, "JoinGame",
            [PlayerId, ("tableId", tableId), ("boardId", boardId), ("TournamentId", tournamentId), UniqueId, DeviceId, ProductName, AuthToken,
                AppType],
            onAnswer, log: "JoinGame: ");

    /// <summary>
    /// The board is an argument here, whereas PlayerAction takes it from the context. The two
    /// requests name the same board only if the caller passes the one the context holds.
    /// </summary>
    public void RollDice(string boardId, string diceValue, string diceKey, Action<PokerEventResponse> onAnswer) =>
        Send(Game, "RollDice",
            [PlayerId, ("boardId", boardId), DeviceId, ("diceValue", diceValue), ("diceKey", diceKey), AuthToken, AppType],
            onAnswer, log: "RollDice: ");

    /// <summary>
    /// The id sent is the argument, which need not equal the context's player id, although the
    /// token is still made from the context's.
    /// </summary>
    public void PlayerAction(string playerId, int tokenId, Action<PokerEventResponse> onAnswer) =>
        Send(Game, "PlayerAction",
            [("tokenId", tokenId), ("playerId", playerId), DeviceId, CurrentBoardId, AuthToken, AppType],
            onAnswer, log: "PlayerAction: ");

    /// <summary>
    /// The board is read while the payload is built, before this method returns. A caller may
    /// therefore clear the context's board straight after the call, but not before it.
    /// </summary>
    public void LeaveRoom(Action<PokerEventResponse<HomeDataItem>> onAnswer) =>
        Send(Game, "LeaveRoom", [PlayerId, CurrentBoardId, DeviceId, AuthToken, AppType], onAnswer);

    public void GetReconnectGame(Action<PokerEventResponse<HomeDataItem>> onAnswer) =>
        Send(Game, "ReconnectGame", [PlayerId, CurrentBoardId, DeviceId, ProductName, AuthToken, AppType], onAnswer, log: "ReconnectGame: ");

    public void PlayAgain(string tableId, Action<PokerEventResponse<PlayAgainData>> onAnswer) =>
        Send(Game, "PlayAgain",
            [PlayerId, CurrentBoardId, ("tableId", tableId), DeviceId, ProductName, AuthToken, AppType],
            onAnswer, log: "PlayAgain: ");

    public void GetPlayerDefaultTurnCount(string playerId, string boardId, Action<PokerEventResponse<SkipStepsResp>> onAnswer) =>
        Send(Game, "GetPlayerDefaultTurnCount", [("playerId", playerId), ("boardId", boardId), DeviceId, ProductName, AuthToken, AppType], onAnswer);

    public void SendMessage(string boardId, string message, Action<PokerEventResponse> onAnswer) =>
        Send(Game, "sendMessage",
            [PlayerId, ("boardId", boardId), ("message", message), DeviceId, ProductName, AuthToken, AppType],
            onAnswer, log: "sendMessage - ");

    public void MessageList(string boardId, Action<PokerEventResponse<MessageListResult>> onAnswer) =>
        Send(Game, "messageList", [PlayerId, ("boardId", boardId), DeviceId, ProductName, AuthToken, AppType], onAnswer);

    /// <summary>
    /// Shares its event name with the overload that takes only a callback. That one asks on the
    /// root socket about the context's player; this one asks on the game socket about a given
    /// player at a given board.
    /// </summary>
    public void PlayerProfileInfo(string playerId, string boardId, Action<PokerEventResponse<PlayerProfileInfo>> onAnswer) =>
        Send(Game, "PlayerProfileInfo",
            [("playerId", playerId), ("boardId", boardId), DeviceId, ProductName, AuthToken, AppType],
            onAnswer, log: "playerProfileInfo - ");

    public void SendEmoji(string senderId, string receiverId, int emojiId, string boardId, Action<PokerEventResponse<PlayerProfileInfo>> onAnswer) =>
        Send(Game, "sendEmoji",
            [("senderId", senderId), ("receiverId", receiverId), ("emojiId", emojiId), ("boardId", boardId), DeviceId, ProductName, AuthToken,
                AppType],
            onAnswer, log: "sendEmoji - ");

    public void SubscribePrivateRoom(string boardId, Action<PokerEventResponse> onAnswer) =>
        Send(Game, "SubscribePrivateRoom", [PlayerId, ("boardId", boardId), DeviceId, ProductName, AuthToken, AppType], onAnswer);

    /// <summary>
    /// Like the private-room requests around it, this takes the board from the caller, so it works
    /// before the context has a current board.
    /// </summary>
    public void StartGame(string boardId, Action<PokerEventResponse<HomeDataItem>> onAnswer) =>
        Send(Game, "StartGame", [PlayerId, ("boardId", boardId), DeviceId, ProductName, AuthToken, AppType], onAnswer);

    public void LeavePrivateRoom(string boardId, Action<PokerEventResponse<HomeDataItem>> onAnswer) =>
        Send(Game, "LeavePrivateRoom", [PlayerId, ("boardId", boardId), DeviceId, ProductName, AuthToken, AppType], onAnswer);

    public void ReconnectPrivateDashboard(string boardId, Action<PokerEventResponse<HomeDataItem>> onAnswer) =>
        Send(Game, "ReconnectPrivateDashboard", [PlayerId, ("boardId", boardId), DeviceId, ProductName, AuthToken, AppType], onAnswer);

    /// <summary>
    /// The event name is JoinRoom again, but the separate computer-game socket sets it apart from
    /// the joins above. It sends totalPlayer and has no tableId, and the answer already holds the
    /// game's start data.
    /// </summary>
    public void JoinComputerRoom(string totalPlayer, string colorName, Action<PokerEventResponse<GameStartDataResp>> onAnswer) =>
        Send(link.ComputerGameSocket, "JoinRoom",
            [PlayerId, ("totalPlayer", totalPlayer), ("userSelectGoti", colorName), DeviceId, ProductName, AuthToken, AppType],
            onAnswer);

    public void PlayerWithFriend(Action<PokerEventResponse<PlayWithFriendResult>> onAnswer) =>
        Send(Root, "PlayerWithFriend", [PlayerId, DeviceId, ProductName, AuthToken, AppType], onAnswer);

    public void GetReconnect(Action<PokerEventResponse> onAnswer) =>
        Send(Root, "ReconnectPlayer", [PlayerId, DeviceId, ProductName, AuthToken, AppType], onAnswer, log: "ReconnectPlayer : ");

    public void GetShopDetails(Action<PokerEventListResponse<ShopDetailsData>> onAnswer) =>
        Send(Root, "GetShopDetails", [PlayerId, DeviceId, ProductName, AuthToken, AppType, AppVersion], onAnswer);

    /// <summary>
    /// The plan goes out under the key id, as it does in the other Cashfree requests and in
    /// RequestPaytmUrl. The PhonePe requests send an amount and no plan.
    /// </summary>
    public void CashfreeCreateOrder(int amount, string planId, Action<PokerEventResponse<ShopResultData>> onAnswer) =>
        Send(Root, "CashfreeCreateOrder",
            [PlayerId, ("id", planId), ("amount", amount), DeviceId, ProductName, AuthToken, AppType],
            onAnswer, log: "CashfreeCreateOrder - ");

    public void RequestCashfreeUpiUrl(int amount, string planId, Action<PokerEventResponse> onAnswer) =>
        Send(Root, "CashfreeUpi",
            [PlayerId, ("id", planId), ("amount", amount), DeviceId, ProductName, AuthToken, AppType],
            onAnswer, log: "CashfreeUpi Call - ");

    public void RequestCashfreeByCardUrl(int amount, string planId, Action<PokerEventResponse> onAnswer) =>
        Send(Root, "CashfreeByCard",
            [PlayerId, ("id", planId), ("amount", amount), DeviceId, ProductName, AuthToken, AppType],
            onAnswer, log: "CashfreeByCard Call - ");

    public void PhonePeByUpi(int amount, Action<PokerEventResponse> onAnswer) =>
        Send(Root, "PhonePeByUPI", [PlayerId, ("amount", amount), DeviceId, ProductName, AuthToken, AppType], onAnswer, log: "PhonePeByUPI Call - ");

    public void RequestPhonePeByCardUrl(int amount, Action<PokerEventResponse> onAnswer) =>
        Send(Root, "PhonePeByCard",
            [PlayerId, ("amount", amount), DeviceId, ProductName, AuthToken, AppType],
            onAnswer, log: "PhonePeByCard Call - ");

    public void RequestPaytmUrl(int amount, string planId, Action<PokerEventResponse> onAnswer) =>
        Send(Root, "DepositByPaytm",
            [PlayerId, ("id", planId), ("amount", amount), DeviceId, ProductName, AuthToken, AppType],
            onAnswer, log: "DepositByPaytm Call - ");

    /// <summary>
    /// Asks about the transaction that the context holds as pending, so that id must be stored
    /// before the call. UpdateDepositStatus takes its id as an argument instead.
    /// </summary>
    public void CheckDepositStatus(Action<PokerEventResponse> onAnswer) =>
        Send(Root, "CheckDepositStatus", [PlayerId, ("transactionId", context.PendingTransactionId), AppType], onAnswer);

    public void UpdateDepositStatus(string transactionId, Action<PokerEventResponse> onAnswer) =>
        Send(Root, "UpdateDepositStatus", [PlayerId, ("transactionId", transactionId), AppType], onAnswer);

    /// <summary>
    /// The key is transactionID with a capital D, unlike transactionId in the deposit requests. The
    /// event, PurchaseCoinsFromPlaystore, is the name that earns the longer time limit, not this
    /// method's name.
    /// </summary>
    public void AuthenticatePlaystorePurchase(int coins, string receipt, string transactionId, Action<InAppResponse> onAnswer) =>
        Send(Root, "PurchaseCoinsFromPlaystore",
            [PlayerId, ("coins", coins), ("receipt", receipt), ("transactionID", transactionId), AppType],
            onAnswer, log: "AuthenticatePlaystorePurchase : ");

    public void GetWithdrawData(Action<PokerEventResponse<GetWithdrawData>> onAnswer) =>
        Send(Root, "GetWithdrawData", [PlayerId, ProductName, DeviceId, AuthToken, AppType], onAnswer);

    public void CalculateTdsAmount(string amount, Action<PokerEventResponse<TdsAmountClass>> onAnswer) =>
        Send(Root, "calculateTdsAmount",
            [DeviceId, PlayerId, ("amount", amount), OsName, AppVersion, AuthToken, AppType],
            onAnswer, log: "calculateTdsAmount called = ");

    public void VerifyUpi(string upi, Action<UpiVerify> onAnswer) =>
        Send(Root, "VerifyUPI", [DeviceId, PlayerId, ("upi", upi), OsName, AppVersion, AuthToken, AppType], onAnswer, log: "VerifyUPI called = ");

    public void VerifyBankAccount(string accountNumber, string confirmAccountNumber, string ifsc, Action<BankAccountVerify> onAnswer) =>
        Send(Root, "VerifyBankAccount",
            [DeviceId, PlayerId, ("accountNumber", accountNumber), ("confirmAccountNumber", confirmAccountNumber), ("ifsc", ifsc), OsName,
                AppVersion, AuthToken, AppType],
            onAnswer, log: "VerifyBankAccount called = ");

    /// <summary>
    /// All the destination fields are sent whichever transferMode is chosen, so the mode alone
    /// tells which of phone, vpa or bankAccount with ifsc applies. Amounts are passed as text,
    /// whereas the deposit requests take an int.
    /// </summary>
    public void RequestTransfer(string transferMode, string phone, string vpa, string bankAccount, string ifsc, string amount, string tdsAmount,
        Action<PokerEventResponse<KycVerificationStatus>> onAnswer) =>
        Send(Root, "RequestTransfer",
            [PlayerId, ("transferMode", transferMode), ("phone", phone), ("vpa", vpa), ("bankAccount", bankAccount), ("ifsc", ifsc),
                ("amount", amount), ("tdsAmount", tdsAmount), DeviceId, ProductName, AuthToken, AppType],
            onAnswer);

    /// <summary>
    /// The index counts from zero, as in a list of months, and the wire month from one: 0 is sent
    /// as 1 for January and 11 as 12 for December. No range check is made.
    /// </summary>
    public void GenerateTdsReport(int monthIndex, string year, string financialYear, Action<PokerEventResponse<TdsReport>> onAnswer) =>
        Send(Root, "GenerateTdsReport",
            [DeviceId, PlayerId, ("month", monthIndex + 1), ("year", year), ("financialYear", financialYear), OsName, AppVersion, AuthToken,
                AppType],
            onAnswer, log: "GenerateTdsReport called = ");

    public void GetUserWithdrawList(Action<PokerEventListResponse<GetUserWithdrawListData>> onAnswer) =>
        Send(Root, "getUserWithdrawList", [PlayerId, ProductName, DeviceId, AuthToken, AppType], onAnswer);

    public void GetUserPurchaseHistory(Action<PokerEventListResponse<GetPurchaseListData>> onAnswer) =>
        Send(Root, "getUserPurchaseHistory", [PlayerId, DeviceId, ProductName, AuthToken, AppType], onAnswer);

    /// <summary>
    /// The month is sent as given, without the shift that GenerateTdsReport makes, so a caller
    /// holding a zero-based index must add one first. Here 12 goes out as 12.
    /// </summary>
    public void CreatePurchaseInvoice(int month, int year, Action<PokerEventResponse<PurchaseInvoiceReportData>> onAnswer) =>
        Send(Root, "createPurchaseInvoice",
            [PlayerId, ("month", month), ("year", year), DeviceId, ProductName, AuthToken, AppType],
            onAnswer, log: "createPurchaseInvoice - ");

    public void PlayerTransactions(string type, Action<PokerEventListResponse<PlayerTransactionsData>> onAnswer) =>
        Send(Root, "PlayerTransactions",
            [DeviceId, PlayerId, ("type", type), OsName, AppVersion, AuthToken, AppType],
            onAnswer, log: "PlayerTransactions called = ");

    public void KycStatus(Action<PokerEventResponse<KycVerificationStatus>> onAnswer) =>
        Send(Root, "kycStatus", [DeviceId, PlayerId, OsName, AppVersion, AuthToken, AppType], onAnswer, log: "kycStatus called = ");

    /// <summary>
    /// Identifies the account by the context's login phone and email as well as by player id, so
    /// all three should be in the context first. KycStatus sends the player id without them.
    /// </summary>
    public void NewKycStatus(Action<PokerEventResponse<MainKycVerificationStatus>> onAnswer) =>
        Send(Root, "NewKycStatus",
            [("phno", context.LoginPhone), ("email", context.LoginEmail), DeviceId, PlayerId, OsName, AppVersion, AuthToken, AppType],
            onAnswer, log: "NewKycStatus called = ");

    public void GenerateAadhaarOtp(string aadhaarNumber, Action<PokerEventResponse<MainKycVerificationStatus>> onAnswer) =>
        Send(Root, "GenerateAadhaarOTP",
            [("aadhaar_number", aadhaarNumber), PlayerId, DeviceId, ProductName, AuthToken, AppType],
            onAnswer, log: "GenerateAadhaarOTP - ");

    /// <summary>
    /// The number is sent again together with the code, and nothing is kept here from
    /// GenerateAadhaarOtp, so the caller must hold on to it between the two steps.
    /// </summary>
    public void VerifyAadhaarOtp(string aadhaarNumber, string otp, Action<PokerEventResponse<MainKycVerificationStatus>> onAnswer) =>
        Send(Root, "VerifyAadhaarOTP",
            [("aadhaar_number", aadhaarNumber), ("otp", otp), PlayerId, DeviceId, ProductName, AuthToken, AppType],
            onAnswer, log: "VerifyAadhaarOTP - ");

    /// <summary>
    /// Answers with the same data type as GetWithdrawData, not with a verification status as the
    /// two Aadhaar requests do.
    /// </summary>
    public void VerifyPanCard(string panNumber, Action<PokerEventResponse<GetWithdrawData>> onAnswer) =>
        Send(Root, "VerifyPanCard",
            [("pan_number", panNumber), PlayerId, DeviceId, ProductName, AuthToken, AppType],
            onAnswer, log: "VerifyPanCard - ");

    /// <summary>
    /// The one way out for every request. T must derive from Answer and have a parameterless
    /// constructor because the failure path builds one itself, which lets callers handle success
    /// and failure in a single callback.
    /// </summary>
    private void Send<T>(Socket socket, string name, ReadOnlySpan<Field> fields, Action<T> onAnswer, string? log = null) where T : Answer, new()
    {
        // The JSON is built now, before anything is emitted, so later changes to the context do
        // not reach this request. It also has to happen here because a span cannot be captured by
        // the callbacks below.
        var payload = Field.ToJson(fields);
        // The label also acts as the switch: a request without one is sent without its payload
        // being logged here.
        if (log is not null)
            debugLog.Write(log + payload);
        // The answer is the last value of the acknowledgement. For the frame 431[{"a":1}], 4 marks
        // a message, 3 an acknowledgement and 1 the id, and ReadAnswer gets the object {"a":1}. An
        // empty array gives it an undefined element.
        socket.Emit(
            name,
            payload,
            packet => onAnswer(WireJson.ReadAnswer<T>(packet.Last, packet.Json, debugLog.UnreadableIn(name))),
            unanswered =>
            {
                // Only a null refusal counts as silence. An empty one is still logged as refused,
                // with nothing after the colon.
                debugLog.Error(unanswered.Refusal is null ? $"No answer to {name}" : $"{name} refused: {unanswered.Refusal}");
                // Picks the text for the player: null gives Answer.Unanswered, an empty refusal
                // gives Answer.Unreadable, and a refusal such as "Room full" is passed on word for
                // word.
                var message = unanswered.Refusal switch { null => Answer.Unanswered, "" => Answer.Unreadable, var words => words };
                // IsUnanswered is set for refusals as well as for silence, so callers should test
                // it and not compare messages.
                onAnswer(new T { Message = message, IsUnanswered = true });
            },
            SlowEvents.Contains(name) ? SlowAnswerTime : AnswerTime);
    }
}
