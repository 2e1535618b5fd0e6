/*
 * Numbers the backend's refusals for use in a ServiceException, so that they can be told apart
 * without reading the message.
 */
namespace LadleLane.Services.Backend;

public static class BackendErrorCode
{
    public const int NotLoggedIn = 1001;
    public const int InvalidToken = 1002;
    public const int LoginSuperseded = 1003;
    public const int OtherSocialAccountLinked = 1011;
    public const int LinkAlreadyClaimed = 1012;
    public const int DeviceNotLinked = 1013;
    public const int ProfileChanged = 1020;
    public const int UnknownScript = 1030;
}
