/*
 * Takes a rating of one to five stars and sends it to the dialog; Later answers 0. Pressing a star
 * goes through Rate, which stores the rating, redraws the row and enables Send.
 */
using LadleLane.Services.Review;

namespace LadleLane.Game.Online.Dialogs;

public sealed class ReviewWindow : DialogWindow
{
    private readonly Image[] stars = [.. Enumerable.Range(0, 5).Select(_ => Ui.Icon("star-empty", 130))];
    private readonly Button send;
    private int rating;

    public ReviewWindow(ReviewDialog dialog)
    {
        Lay("Review.Title",
            Ui.Body("Review.Desc", 800),
            Ui.Well(0, Ui.Row(20, stars.Select((star, index) => Ui.Pressable(star, () => Rate(index + 1)).Named($"Star{index + 1}")))).Padded(36, 30),
            Ui.Row(36,
                Ui.Button("Review.Later", Tone.Info, Answering(() => dialog.Answer(0))),
                send = Ui.Button("Dialog.Send", Tone.Go, Answering(() => dialog.Answer(rating)))));
        // Until a star is pressed the rating is 0, which would read as Later.
        send.IsPressable = false;
    }

    private void Rate(int count)
    {
        rating = count;
        send.IsPressable = true;
        // Redraws all the stars, so a lower rating empties the ones above it: a count of 3 fills
        // indices 0 to 2.
        foreach (var (index, star) in stars.Index())
            star.SetPicture(index < count ? "ui/icons#star" : "ui/icons#star-empty");
    }
}
