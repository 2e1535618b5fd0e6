/*
 * Requests the review flow three times and checks when the dialog appears.
 */
using LadleLane.Services.Review;

namespace LadleLane.Services.Tests.Review;

public sealed class LocalReviewTests
{
    [Fact]
    public void The_player_is_asked_until_they_have_rated()
    {
        using var rig = new ServiceRig();
        var finished = 0;
        void Request() => rig.Services.Review.RequestFlow(info => rig.Services.Review.LaunchFlow(info, () => finished++, _ => { }), _ => { });

        Request();
        // An answer of 0 does not count as a rating, so the next request asks again.
        rig.NextDialog<ReviewDialog>().Answer(0);
        Request();
        rig.NextDialog<ReviewDialog>().Answer(4);
        Request();
        rig.Run();

        Assert.Empty(rig.Dialogs);
        // The third request shows no dialog but must still finish, or its caller would wait
        // forever.
        Assert.Equal(3, finished);
    }
}
