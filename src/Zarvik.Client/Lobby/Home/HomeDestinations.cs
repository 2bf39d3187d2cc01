using Zarvik.Client.Lobby.Tables;
using Zarvik.Client.Player;
using Zarvik.Client.Wallet;

namespace Zarvik.Client.Lobby.Home;

/// <summary>The screens that the home screen hands something to when it opens them.</summary>
public sealed record HomeDestinations(PlayerScreens Player, WalletScreens Wallet, PlayOnline PlayOnline);
