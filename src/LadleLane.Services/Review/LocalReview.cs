/*
 * Answers the review calls from one stored note. RequestFlow reports whether a rating is there,
 * and LaunchFlow takes that report back and shows the dialog only when it says there is none. Both
 * go through the dispatcher and answer by callback.
 */
using System.Globalization;
using LadleLane.Services.Calls;
using LadleLane.Services.Storage;

namespace LadleLane.Services.Review;

/// <summary>Remembers a rating, and does not ask again once there is one.</summary>
public sealed class LocalReview(ServiceContext context) : IReview
{
    private const string Note = "rating";

    private readonly DeviceNotes notes = new(context);

    public void RequestFlow(Action<ReviewInfo> onAnswer, Action<ServiceError> onError) =>
        context.Dispatcher.Call("Review.RequestFlow", () => new ReviewInfo(HasRated: notes.Read(Note) is not null), onAnswer, onError);

    public void LaunchFlow(ReviewInfo info, Action onDone, Action<ServiceError> onError) =>
        context.Dispatcher.Begin<int>("Review.LaunchFlow", call => Ask(call, info), _ => onDone(), onError);

    private void Ask(PendingCall<int> call, ReviewInfo info)
    {
        // The info passed in decides, not the note, so the caller should ask RequestFlow first.
        if (info.HasRated)
        {
            call.Answer(0);
            return;
        }

        call.WaitForPlayer();
        context.Dialogs.Show(new ReviewDialog(stars =>
        {
            call.Answer(stars);
            // A 0 leaves no note, so the next RequestFlow still reports HasRated as false.
            if (stars > 0)
                notes.Write(Note, stars.ToString(CultureInfo.InvariantCulture));
        }));
    }
}
