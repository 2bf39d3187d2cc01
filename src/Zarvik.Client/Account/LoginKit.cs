using Zarvik.Client.Account.Google;
using Zarvik.Client.Account.SignIn;

namespace Zarvik.Client.Account;

/// <summary>The pieces that exist once and that every login is built from.</summary>
public sealed record LoginKit(LoginEnding Ending, GoogleSignIn Google, StatePicker States, WelcomeOffer Offer, SupportBox Support);
