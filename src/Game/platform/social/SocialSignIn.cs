using System.Security.Cryptography;
using System.Text;

namespace Matchkeep;

/// <summary>
/// Stands in for a social service's sign-in. A card asks for a name and a passphrase, and the same two always give the
/// same token, so that an account can be found again from any profile. Neither is stored or sent.
/// </summary>
public sealed class SocialSignIn(SocialService service) : Component
{
    const int Iterations = 210_000;
    const int TokenBytes = 32;

    SocialIdentity? remembered;

    public SocialService Service => service;

    /// <summary>Calls exactly one of the two, on the main thread.</summary>
    public void SignIn(Action<SocialIdentity> onSuccess, Action onFailure)
    {
        if (remembered is { } known)
            onSuccess(known);
        else
            Scenes.Active.AddChild(new SignInCard(service, Accept, onFailure).Node);

        void Accept(string name, string passphrase)
        {
            var identity = new SocialIdentity(TokenOf(name, passphrase), name);
            remembered = service.RemembersSignIn ? identity : null;
            onSuccess(identity);
        }
    }

    public void SignOut() => remembered = null;

    string TokenOf(string name, string passphrase)
    {
        var salt = Encoding.UTF8.GetBytes($"Matchkeep/{service.Name}/{name.Normalize().ToUpperInvariant()}");
        return Convert.ToHexStringLower(
            Rfc2898DeriveBytes.Pbkdf2(passphrase.Normalize(), salt, Iterations, HashAlgorithmName.SHA512, TokenBytes)
        );
    }
}
