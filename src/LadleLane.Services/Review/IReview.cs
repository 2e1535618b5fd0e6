using LadleLane.Services.Calls;
using LadleLane.Services.Dialogs;

namespace LadleLane.Services.Review;

/// <summary>Asks the player to rate the game. The service decides whether they are really asked, and does not tell what they said.</summary>
public interface IReview
{
    void RequestFlow(Action<ReviewInfo> onAnswer, Action<ServiceError> onError);

    void LaunchFlow(ReviewInfo info, Action onDone, Action<ServiceError> onError);
}

public sealed record ReviewInfo(bool HasRated);

/// <param name="Answer">From 1 to 5 stars, or 0 for "not now".</param>
public sealed record ReviewDialog(Action<int> Answer) : ServiceDialog;
