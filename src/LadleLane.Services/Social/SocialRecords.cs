namespace LadleLane.Services.Social;

public enum GraphMethod { Get, Delete }

public static class SocialPermission
{
    public const string Profile = "public_profile";
    public const string Email = "email";
    public const string Friends = "user_friends";
}

public sealed record AccessToken(string TokenString, string UserId, IReadOnlyList<string> Permissions)
{
    /// <summary>Leaves the token out, so that logging it is harmless.</summary>
    public override string ToString() => $"Token of {UserId}";
}

public record SocialResult
{
    public bool Cancelled { get; init; }

    public string? Error { get; init; }

    public bool Succeeded => !Cancelled && string.IsNullOrEmpty(Error);

    public sealed override string ToString() => Cancelled ? "cancelled" : Succeeded ? "succeeded" : $"failed: {Error}";
}

/// <param name="RawResult">The answer as JSON.</param>
/// <param name="Picture">The name of the picture, when the path asked for one.</param>
public sealed record GraphResult(string RawResult = "", string? Picture = null) : SocialResult;

/// <param name="To">The ids of those who were sent the request.</param>
public sealed record AppRequestResult(IReadOnlyList<string> To) : SocialResult;

/// <param name="Data">Tells the receiver what it is: "ask", "send" or "appInvite".</param>
/// <param name="Filter">Whom the player may choose from when there are no recipients.</param>
public sealed record OutgoingRequest(string Data, string Title, string Message, IReadOnlyList<string>? To = null, string? Filter = null)
{
    public const string Ask = "ask";
    public const string Send = "send";
    public const string Invite = "appInvite";
    public const string NonUsersFilter = "app_non_users";
}

public static class AppEvent
{
    public const string Activation = "activate_app";
    public const string Purchase = "purchase";

    /// <summary>The parameter that holds the number which an event adds to its total.</summary>
    public const string Value = "value";
}
