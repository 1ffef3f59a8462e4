/*
 * Supplies the moves that strike the running game from outside, such as absences, clock shifts,
 * late answers, restarts and crashes, and decides when a risky question is refused. MachineMoves
 * hands the moves to the constructor with their weights, and Move draws one for a step. Before
 * drawing, Move restarts a game that has asked to quit and backs out where MustDecline holds;
 * afterwards it calls NoticeRestores. The limits _nextRestore and EraseFrom are compared with
 * _step and tie these parts together.
 */
namespace Qorvia.Tools;

// What happens to the machine, and the questions whose yes would start the game again.
public sealed partial class Monkey
{
    private const int StepsBetweenRestores = 4000;

    private static readonly double[] Spans = [2, 20, 200, 1000, 3 * 3600, 26 * 3600, 9 * 86400, 70 * 86400];
    private static readonly PixelSize[] Sizes = [new(1280, 720), new(1024, 768), new(2520, 1080), new(640, 360), new(700, 900)];
    private static readonly Call[] SlowCalls = [Call.ReadSummary, Call.ReadPlayer, Call.WritePlayer, Call.WriteSummary, Call.PurchaseDelivery];

    private int _nextRestore;

    public int Restarts { get; private set; }

    public int Crashes { get; private set; }

    /// <summary>How often the save was replaced or erased from within the game.</summary>
    public int Restores { get; private set; }

    /// <summary>Starting again takes long and undoes progress, so the monkey seldom agrees to it.</summary>
    private bool MustDecline =>
        (_step < EraseFrom && WayOut.IsAsking("Msg_Reset_Question"))
        || (_step < _nextRestore && WayOut.IsAsking("Msg_Slot_LoadQuestion", "Msg_CloudLoad_Question", "Dialog_Label_QuitGame"))
        || (!SkipsTutorial && WayOut.IsAsking("Label_SkipTutorial"));

    private (int, Action)[] MachineMoves() =>
    [
        (50, Pause), (30, JumpClock), (10, JumpToFestival), (25, Resize), (10, LoseFocus), (30, DelayAnswers), (3, Restart), (3, Crash),
    ];

    /// <summary>
    /// Scales a span by 0.5 to 1.5 and turns one in three negative, so 20 gives 10 to 30 seconds,
    /// or as many backwards. Each random draw here is part of the seeded sequence, so adding or
    /// reordering one changes all later moves.
    /// </summary>
    private double AnySpan() => Math.Round(Any(Spans) * (0.5 + _random.NextDouble())) * (OneIn(3) ? -1 : 1);

    private void Pause()
    {
        var seconds = AnySpan();
        Note($"away {seconds} s");
        _game.Away(seconds);
    }

    private void JumpClock() => JumpClock(TimeSpan.FromSeconds(AnySpan()));

    /// <summary>To the last seconds before a festival begins or ends, so that it does so in mid-play.</summary>
    private void JumpToFestival()
    {
        if (Watchman.Player is not null)
        {
            var festival = Any(GameDataManager.Instance.GetTableData<FestivalTableData>(EGameDatas.Festival).Datas);
            // The shift is the target less the present time, and the target lies 0 to 29 seconds
            // before the festival's start or end.
            JumpClock((OneIn(3) ? festival.EndTime : festival.StartTime).AddSeconds(-_random.Next(30)) - Time.LocalNow);
        }
    }

    private void JumpClock(TimeSpan shift)
    {
        Note($"move the clock by {shift}");
        _game.Clock.ShiftWallClock(shift);
        _game.Step();
    }

    private void Resize()
    {
        var size = Any(Sizes);
        Note($"resize {size}");
        _game.Resize(size.Width, size.Height);
    }

    private void LoseFocus()
    {
        Note("lose the focus");
        App.SetFocused(false);
        _game.Step(3);
        App.SetFocused(true);
    }

    private void DelayAnswers()
    {
        if (OneIn(3))
        {
            var call = Any(SlowCalls);
            Note($"delay the next {call}");
            _game.StandIns.Answers.Plan(call, Fate.Late);
        }
        else
        {
            Note("let the delayed answers come");
            _game.StandIns.Answers.ReleaseLate();
        }
    }

    private void Restart()
    {
        var seconds = AnySpan();
        Note($"restart {seconds} s later");
        Restarts++;
        // Only a restart that the game asked for puts off the next agreement to load or quit; one
        // drawn at random leaves the limit alone.
        _nextRestore = App.IsQuitRequested ? _step + StepsBetweenRestores : _nextRestore;
        _watchman.RestartAndCompare(seconds);
    }

    private void Crash()
    {
        var seconds = AnySpan();
        Note($"crash, and start {seconds} s later");
        Crashes++;
        _game.Crash(seconds);
    }

    private void NoticeRestores()
    {
        if (_watchman.HasPlayerBeenReplaced())
        {
            Restores++;
            // Max keeps a limit that is already later, such as the int.MaxValue set for a run that
            // must keep going. A replacement at step 5000 otherwise means refusing until step
            // 9000.
            _nextRestore = Math.Max(_nextRestore, _step + StepsBetweenRestores);
            // Once the step has reached EraseFrom, a replaced player uses up the permission, and
            // erasing is refused from then on.
            EraseFrom = _step < EraseFrom ? EraseFrom : int.MaxValue;
        }
    }
}
