using System.Diagnostics;

namespace LadleLane.Playtest.Bench;

/// <summary>
/// How long a returning player waits from launch until Play can be pressed. Each frame counts as long as the window
/// would show it: its own step, or the time it took when that was longer.
/// </summary>
public sealed class StartUpBenchmark : IBenchmark
{
    private const float FrameSeconds = 1f / 60;
    private const double WaitLimitSeconds = 10;

    public IEnumerable<Reading> Measure()
    {
        using var game = HeadlessGame.Launch(new GameOptions { AsShipped = true, FrameSeconds = FrameSeconds });
        game.PressPlay();
        game.WaitForScene("Restaurant1");

        var launch = Stopwatch.StartNew();
        game.Relaunch(whileClosed: launch.Restart);
        var (launching, waiting, working) = (launch.Elapsed.TotalSeconds, 0.0, 0.0);
        while (!(game.CanPress("Splash/Play") && !SceneLoader.IsLoading))
        {
            if (waiting > WaitLimitSeconds)
                throw new PlaytestFailure($"Play could not be pressed within {WaitLimitSeconds} s of the launch.");
            var frame = Stopwatch.StartNew();
            game.Step();
            var took = frame.Elapsed.TotalSeconds;
            (waiting, working) = (waiting + Math.Max(took, FrameSeconds), working + took);
        }

        return
        [
            new("start-up, launch to a pressable Play for a returning player", launching + waiting, 1.5, "s",
                $"launch {launching * 1000:0} ms, then frames: {working * 1000:0} ms of work in {waiting:0.00} s"),
        ];
    }
}
