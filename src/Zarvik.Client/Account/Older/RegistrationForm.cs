/*
 * Holds what a registration needs and sends it, for the older login and registration screens
 * alike. The owning screen clears the form when it is shown, then may call ForNumber or
 * ForGoogleUser to fill in what is known and hide those inputs. Submit runs the owner's own
 * action, which decides on the checks and then calls Send with itself and the OTP screen that
 * follows.
 */
using Zarvik.Client.Account.SignIn;
using Zarvik.Client.App.Login;

namespace Zarvik.Client.Account.Older;

/// <summary>The inputs of a registration, their checks, and the request that sends them. Only what is not known yet is asked for.</summary>
public sealed partial class RegistrationForm(Shell shell, Action submit) : ViewModel
{
    private string? googleUserId;

    [ObservableProperty] public partial string Name { get; set; } = "";

    [ObservableProperty] public partial string Email { get; set; } = "";

    [ObservableProperty] public partial string Phone { get; set; } = "";

    [ObservableProperty] public partial bool AsksForName { get; private set; }

    [ObservableProperty] public partial bool AsksForEmail { get; private set; }

    [ObservableProperty] public partial bool AsksForPhone { get; private set; }

    public bool ChecksEmailWhenLeft { get; init; }

    public ReferralInput Referral { get; } = new();

    /// <summary>
    /// Forgetting the Google id matters as much as emptying the inputs: a leftover id would send
    /// the next registration as a social one.
    /// </summary>
    public void Clear(bool asksForName = true)
    {
        (Name, Email, Phone, googleUserId) = ("", "", "", null);
        (AsksForName, AsksForEmail, AsksForPhone) = (asksForName, true, true);
        Referral.Close();
    }

    public void ForNumber(string number) => (Phone, AsksForPhone) = (number, false);

    public void ForGoogleUser(string email, string userId) => (Email, googleUserId, AsksForName, AsksForEmail) = (email, userId, false, false);

    public void Submit() => submit();

    public void OnEmailEnterComplete()
    {
        if (ChecksEmailWhenLeft && Email != "" && !Utility.VerifyEmail(Email))
            shell.MessagePanel.DisplayMessage("Please Enter Valid Email address");
    }

    /// <summary>Whether every input is fit to be sent; tells the player about the first that is not.</summary>
    public bool Check()
    {
        // Hidden inputs are not tested, since their values came from the caller. With a Google
        // user, for example, both branches are skipped and the number alone decides.
        if (AsksForName && Name == "")
            shell.MessagePanel.DisplayMessage("Please Enter Your Name");
        else if (AsksForEmail && !Utility.VerifyEmail(Email))
            shell.MessagePanel.DisplayMessage("Please Enter Valid Email address");
        else
            return !AsksForPhone || shell.CheckQuotedNumber(Phone);
        return false;
    }

    /// <summary>Registers behind the loader; on success <paramref name="from"/> makes way for the OTP screen.</summary>
    public void Send(Screen from, ScreenId otpScreen)
    {
        // The Google id decides two fields together: with one, "token" is sent and loginType is
        // "social"; without one, "token" is left out altogether and loginType is "normal".
        Field[] token = googleUserId is null ? [] : [("token", googleUserId)];
        var device = shell.Session.DeviceId;
        Field[] fields =
        [
            ("email", Email), .. token, ("name", Name), ("phno", Phone), Referral.Field, ("phnoCode", AppInfo.PhoneCode), ("deviceToken", device),
            ("deviceType", AppInfo.OsName), ("country", AppInfo.CountryCode), ("loginType", googleUserId is null ? "normal" : "social"),
            ("deviceId", device),
        ];
        shell.Loader.Show();
        shell.Server.RegisterDataSocket(fields, answer =>
        {
            shell.Loader.Hide();
            shell.Log.Write("registerDataSocket Response: " + answer.Packet);
            if (!LoginEnding.IsLogin(answer))
            {
                shell.MessagePanel.DisplayMessage(answer.Message.Or(Answer.Unreadable));
                return;
            }

            // The player is saved before the OTP screen opens, because that screen verifies
            // whoever is saved. After a failure the method has already returned, so the form stays
            // open with its input.
            shell.Session.SetPlayerDetails(answer.Result);
            from.Close();
            shell.Navigator.Open(otpScreen);
        });
    }
}
