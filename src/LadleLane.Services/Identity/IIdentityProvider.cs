namespace LadleLane.Services.Identity;

/// <summary>Signs the player in with the account of the device's owner.</summary>
public interface IIdentityProvider
{
    void SignIn(Action<IdentityResult> onAnswer);
}

/// <summary>Either a token that the backend accepts, or an error text.</summary>
public sealed record IdentityResult(string IdentityToken, string? Error = null)
{
    /// <summary>Leaves the token out, so that logging a result is harmless.</summary>
    public override string ToString() => Error ?? "Signed in";
}
