namespace LadleLane.Services.Identity;

/// <summary>All devices that share a services folder have one owner.</summary>
public sealed class LocalIdentityProvider(ServiceContext context) : IIdentityProvider
{
    public TokenRegistry Tokens { get; } = new(context, "identity");

    public void SignIn(Action<IdentityResult> onAnswer) => context.Dispatcher.Call(
        "Identity.SignIn",
        () => new IdentityResult(Tokens.Issue("owner")),
        onAnswer,
        error => onAnswer(new IdentityResult("", error.Message)));
}
