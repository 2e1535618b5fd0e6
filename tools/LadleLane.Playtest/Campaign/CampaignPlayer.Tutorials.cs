using LadleLane.Game.Map.Tutorial;
using LadleLane.Game.Online.Social;

namespace LadleLane.Playtest.Campaign;

// The map's guided sequences: each one due on the way comes once, in the order of the schedule, and is seen through.
public sealed partial class CampaignPlayer
{
    private readonly List<SequenceSeen> sequences = [];
    private string? tutorialFault;

    /// <summary>Where in the first world the player stood at the start: the furthest restaurant and its furthest level.</summary>
    private (int Restaurant, int Level) start = (-1, -1);

    /// <summary>
    /// Whether the order and the coming of the sequences are held to the schedule. A game killed in the middle of a level
    /// has tried that level, so a sequence that wants it untried rightly never comes; the kill test plays on regardless.
    /// </summary>
    public bool HoldsToSchedule { get; init; } = true;

    /// <summary>The map's sequences and prompts, in the order in which they started.</summary>
    public IReadOnlyList<SequenceSeen> Sequences => sequences;

    /// <summary>A player who starts further on has left the sequences behind that hang on the levels before.</summary>
    private void NoteStart()
    {
        var restaurant = Progress.GetLastRestaurantUnlockedInWorld(0);
        start = (restaurant, restaurant < 0 ? -1 : Progress.GetLastLevelInRestaurant(0, restaurant));
    }

    /// <summary>A fresh game forgets the listeners of the one before, so this follows every launch.</summary>
    private void ListenToTutorial()
    {
        TutorialManager.OnSequenceStarted += NoteStarted;
        TutorialManager.OnSequenceFinished += NoteFinished;
    }

    private void NoteStarted(string name)
    {
        if (sequences.Any(seen => seen.Name == name))
            tutorialFault ??= $"The sequence {name} comes a second time.";
        else if (sequences.LastOrDefault() is { IsFinished: false } cut)
            tutorialFault ??= $"The sequence {name} starts before {cut.Name} has finished.";
        else if (ScheduledKeys.Contains(name) && Missing(ScheduledKeys.TakeWhile(key => key != name)).FirstOrDefault() is { } skipped)
            tutorialFault ??= $"The sequence {name} comes before {skipped}.";
        sequences.Add(new SequenceSeen(name));
    }

    /// <summary>The rows of the schedule still ahead of the player at the start, those for a signed-in player only if signed in.</summary>
    private IEnumerable<TutorialDue> Scheduled => TutorialSchedule.FirstWorld.Where(row =>
        (row.Restaurant > start.Restaurant || (row.Restaurant == start.Restaurant && row.Level >= start.Level))
        && (FacebookManager.Instance.IsUserLogged || !row.NeedsSignIn));

    private IEnumerable<string> ScheduledKeys => Scheduled.Select(row => row.Key);

    private IEnumerable<string> Missing(IEnumerable<string> due) => due.Where(key => sequences.All(seen => seen.Name != key));

    private void NoteFinished(string name)
    {
        if (sequences.LastOrDefault() is { } last && last.Name == name)
            last.IsFinished = true;
        else
            tutorialFault ??= $"The sequence {name} finishes without having started last.";
    }

    /// <summary>The piggy bank teaches itself once the map has handed over to it, so its own record tells when it is through.</summary>
    private void CheckSequences()
    {
        if (sequences.LastOrDefault() is { Name: TutorialSchedule.PiggyBank, IsFinished: false } piggyBank && Hub.PiggyBank.HasDoneTutorial)
            piggyBank.IsFinished = true;
        if (tutorialFault is not null && HoldsToSchedule)
            throw new PlaytestFailure(tutorialFault);
    }

    /// <summary>
    /// Every sequence that the schedule has for the restaurants of the first world left behind came, and every one that
    /// started finished. The order is checked as each starts.
    /// </summary>
    private void CheckSequencesDue()
    {
        CheckSequences();
        if (!HoldsToSchedule)
            return;
        var passed = Progress.GetLastRestaurantUnlockedInWorld(0);
        if (Missing(Scheduled.Where(row => row.Restaurant < passed).Select(row => row.Key)).FirstOrDefault() is { } missing)
            throw new PlaytestFailure($"The sequence {missing} never came.");
        if (sequences.FirstOrDefault(sequence => !sequence.IsFinished) is { } unfinished)
            throw new PlaytestFailure($"The sequence {unfinished.Name} did not finish.");
    }

    public sealed record SequenceSeen(string Name)
    {
        public bool IsFinished { get; set; }

        public override string ToString() => IsFinished ? Name : $"{Name} (unfinished)";
    }
}
