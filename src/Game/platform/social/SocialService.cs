using Requests = Matchkeep.QM.Http.Account;

namespace Matchkeep;

/// <summary>Who a service says the player is.</summary>
public readonly record struct SocialIdentity(string Token, string DisplayName)
{
    /// <summary>The token is a secret, and must not find its way into a log.</summary>
    public override string ToString() => DisplayName;
}

public delegate void SocialRequest(SocialIdentity identity, HttpResponseCallback? callback);

/// <summary>One of the services that an account can be linked to, and the game server's requests for it.</summary>
public sealed class SocialService
{
    const string AppleNameKey = "AppleName";

    public static SocialService Facebook { get; } =
        new()
        {
            Name = "Facebook",
            Icon = "social_friends",
            RemembersSignIn = true,
            Check = (identity, callback) => Requests.CheckFacebookId(identity.Token, callback),
            Link = (identity, callback) => Requests.SetFacebookId(identity.Token, callback),
            Get = (identity, callback) => Requests.GetFacebookId(identity.Token, callback),
            CreateWith = (identity, callback) => Requests.CreateWithFacebookId(identity.Token, callback),
        };

    public static SocialService Apple { get; } =
        new()
        {
            Name = "Apple",
            Icon = "social_fruit",
            FailsSilently = true,
            Check = (identity, callback) =>
            {
                if (identity.DisplayName != "")
                    Preferences.SetString(AppleNameKey, identity.DisplayName.Replace(" ", ""));
                Requests.CheckAppleId(identity.Token, callback);
            },
            Link = (identity, callback) => Requests.SetAppleId(identity.Token, AppleName, callback),
            Get = (identity, callback) => Requests.GetAppleId(identity.Token, AppleName, callback),
            CreateWith = (identity, callback) => Requests.CreateWithAppleId(identity.Token, AppleName, callback),
        };

    public static SocialService Google { get; } =
        new()
        {
            Name = "Google",
            Icon = "social_games",
            Check = (identity, callback) => Requests.CheckGoogleId(identity.Token, callback),
            Link = (identity, callback) => Requests.SetGoogleId(identity.Token, callback),
            Get = (identity, callback) => Requests.GetGoogleId(identity.Token, callback),
            CreateWith = (identity, callback) => Requests.CreateWithGoogleId(identity.Token, callback),
        };

    public required string Name { get; init; }

    public required string Icon { get; init; }

    /// <summary>Is 1 while the account is linked to this service.</summary>
    public string LinkedPreference => $"{Name}Login";

    /// <summary>Whether a player who has signed in is not asked again before signing out.</summary>
    public bool RemembersSignIn { get; init; }

    /// <summary>Whether a cancelled sign-in goes without a message.</summary>
    public bool FailsSilently { get; init; }

    /// <summary>Asks whether the identity has an account: the reply then has a "nick".</summary>
    public required SocialRequest Check { get; init; }

    /// <summary>Links the identity to the signed-in account.</summary>
    public required SocialRequest Link { get; init; }

    /// <summary>Switches to the identity's account, which is made if there is none.</summary>
    public required SocialRequest Get { get; init; }

    /// <summary>Gives the identity a new account.</summary>
    public required SocialRequest CreateWith { get; init; }

    static string AppleName => Preferences.GetString(AppleNameKey);
}
