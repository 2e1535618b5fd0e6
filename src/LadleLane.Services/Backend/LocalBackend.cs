/*
 * Logs players in, links accounts and books purchases over one shared database. Login and account
 * requests go through the dispatcher, so their work runs in a later pump and a ServiceException
 * thrown there reaches the caller's onError. A successful login sets the shared loggedIn field,
 * which Ask reads to pick the account for a request, and Do wraps Ask for work without a result.
 * ListProducts and CreditPurchase bypass the dispatcher and write before they return.
 */
using System.Runtime.CompilerServices;
using LadleLane.Services.Calendars;
using LadleLane.Services.Calls;
using LadleLane.Services.Identity;
using LadleLane.Services.Store;

namespace LadleLane.Services.Backend;

/// <summary>The game's server, kept in the services folder. This part logs in and links; the other holds the data calls.</summary>
public sealed partial class LocalBackend : IBackend, IPurchaseLedger
{
    private readonly ServiceContext context;
    private readonly TokenRegistry socialTokens;
    private readonly TokenRegistry identityTokens;
    private readonly EventCalendar calendar;
    private readonly AccountBook accounts;
    private readonly PurchaseLedger ledger;
    private readonly UserDataStore userData;
    private readonly OperatorFiles files;
    private readonly PostOffice postOffice;
    /// <summary>
    /// Null until a login succeeds. A failed login leaves the earlier account in place, because
    /// LogIn assigns this only after the link and the account are found.
    /// </summary>
    private string? loggedIn;
    /// <summary>
    /// Number of the newest login asked for, whether or not its work has run yet.
    /// </summary>
    private int logins;

    public LocalBackend(ServiceContext context, TokenRegistry socialTokens, TokenRegistry identityTokens, EventCalendar calendar)
    {
        this.context = context;
        this.socialTokens = socialTokens;
        this.identityTokens = identityTokens;
        this.calendar = calendar;
        accounts = new AccountBook(context.Database);
        ledger = new PurchaseLedger(context.Database);
        // The area name keeps these rows apart from the "read-only" ones that PostOffice stores in
        // the same table.
        userData = new UserDataStore(context.Database, "own");
        files = new OperatorFiles(context.ServicesFolder, context.Log);
        postOffice = new PostOffice(context, files);
    }

    private DateTime UtcNow => context.Time.GetUtcNow().UtcDateTime;

    public void LogInWithDevice(string deviceId, Action<LoginResult> onAnswer, Action<ServiceError> onError) =>
        LogIn(AccountBook.DeviceLink, () => deviceId, onAnswer, onError);

    public void LogInWithSocialToken(string accessToken, Action<LoginResult> onAnswer, Action<ServiceError> onError) =>
        LogIn(socialTokens.Provider, () => Verify(socialTokens, accessToken), onAnswer, onError);

    public void LogInWithIdentityToken(string identityToken, Action<LoginResult> onAnswer, Action<ServiceError> onError) =>
        LogIn(identityTokens.Provider, () => Verify(identityTokens, identityToken), onAnswer, onError);

    /// <summary>
    /// The token is verified inside the work, so a bad one arrives through onError instead of being
    /// thrown at the caller.
    /// </summary>
    public void LinkSocialAccount(string accessToken, Action onDone, Action<ServiceError> onError) =>
        Do(account => accounts.Link(account, socialTokens.Provider, Verify(socialTokens, accessToken)), onDone, onError);

    public void UnlinkDevice(string deviceId, Action onDone, Action<ServiceError> onError) =>
        Do(account => accounts.UnlinkDevice(account, deviceId), onDone, onError);

    public void ListProducts(IReadOnlyList<ProductDefinition> products) => context.Database.Atomically(() =>
    {
        foreach (var product in products)
            ledger.List(product.Id, product.Cents);
    });

    /// <summary>Books a purchase to the logged-in account or, before any login, to this device's own.</summary>
    public void CreditPurchase(string productId, int cents) =>
        ledger.Credit(loggedIn ?? accounts.FindOrCreate(AccountBook.DeviceLink, context.DeviceId), productId, cents, UtcNow);

    private static string Verify(TokenRegistry tokens, string token) =>
        tokens.OwnerOf(token) ?? throw new ServiceException(BackendErrorCode.InvalidToken, "The token is not valid.");

    private void LogIn(string kind, Func<string> link, Action<LoginResult> onAnswer, Action<ServiceError> onError)
    {
        // Counted when asked, not when run. With two logins in one frame, the turns are 1 and 2
        // and logins is 2 before either works: the first is refused with LoginSuperseded and the
        // second logs in.
        var turn = ++logins;
        // The game gives up on a login after a limit of its own, and hears a late answer all the same.
        context.Dispatcher.Call("Backend.LogIn", Work, onAnswer, onError, limitSeconds: double.PositiveInfinity);

        LoginResult Work()
        {
            // A slow login must not switch the account under a later one.
            if (turn != logins)
                throw new ServiceException(BackendErrorCode.LoginSuperseded, "A later login took over.");
            // C# evaluates link() first, so a token that fails verification creates no account and
            // leaves loggedIn alone.
            var account = loggedIn = accounts.FindOrCreate(kind, link());
            return new LoginResult(account, Profile(account), ledger.Inventory(account));
        }
    }

    private void Ask<T>(Func<string, T> work, Action<T> onAnswer, Action<ServiceError> onError, [CallerMemberName] string call = "")
    {
        // Taken when the request is made, so a login that completes before the work runs cannot
        // redirect it to another account. A null is reported from inside the work, to send
        // NotLoggedIn through onError.
        var account = loggedIn;
        context.Dispatcher.Call(
            $"Backend.{call}",
            () => work(account ?? throw new ServiceException(BackendErrorCode.NotLoggedIn, "Nobody is logged in.")),
            onAnswer,
            onError);
    }

    private void Do(Action<string> work, Action? onDone = null, Action<ServiceError>? onError = null, [CallerMemberName] string call = "")
    {
        // The call name is passed on explicitly; otherwise CallerMemberName would fill in "Do",
        // and faults planned for the public method's name would not match.
        Ask(Work, _ => onDone?.Invoke(), error => onError?.Invoke(error), call);

        // Ask needs a result type, so this returns a dummy true that the answer handler discards.
        bool Work(string account)
        {
            work(account);
            return true;
        }
    }
}
