/*
 * Composes the whole set of local services around one ServiceContext, so that they share its
 * settings, clock, dispatcher, database and dialogs. The order of construction follows the
 * dependencies: consent comes before analytics, social and attribution, analytics before push, and
 * the backend after the social network, the identity provider and the calendar, but before the
 * store.
 */
using LadleLane.Services.Ads;
using LadleLane.Services.Analytics;
using LadleLane.Services.Attribution;
using LadleLane.Services.Backend;
using LadleLane.Services.Calendars;
using LadleLane.Services.Configuration;
using LadleLane.Services.Consent;
using LadleLane.Services.Files;
using LadleLane.Services.Identity;
using LadleLane.Services.Links;
using LadleLane.Services.Network;
using LadleLane.Services.Reminders;
using LadleLane.Services.Review;
using LadleLane.Services.Social;
using LadleLane.Services.Store;

namespace LadleLane.Services;

/// <summary>Builds the services that run on this machine.</summary>
public static class LocalServices
{
    public static ServiceSet Create(ServiceSettings settings, string dataFolder, TimeProvider time, Random random, ServiceLog log)
    {
        var context = new ServiceContext(settings, dataFolder, time, random, log);
        // One instance serves everyone. A second LocalConsent would hold its own Status and would
        // not notice an answer given through the first until it read the note again.
        var consent = new LocalConsent(context);
        var analytics = new LocalAnalytics(context, consent);
        var social = new LocalSocialNetwork(context, consent);
        var identity = new LocalIdentityProvider(context);
        var calendar = new EventCalendar(time);
        // The backend gets the identity provider's own registry, so it can look up the owners of
        // the tokens that SignIn issues.
        var backend = new LocalBackend(context, social.Tokens, identity.Tokens, calendar);
        return new ServiceSet(context)
        {
            Network = new LocalNetwork(context),
            Files = new LocalFileStore(context),
            Store = new LocalStore(context, backend),
            Ads = new LocalAdNetwork(context),
            Analytics = analytics,
            Push = new LocalPushMessaging(context, analytics),
            Attribution = new LocalAttribution(context, consent),
            RemoteConfig = new LocalRemoteConfig(context),
            Reminders = new LocalReminders(context),
            Consent = consent,
            Review = new LocalReview(context),
            Links = new LocalLinks(context),
            Backend = backend,
            Calendar = calendar,
            Social = social,
            Identity = identity,
        };
    }
}
