/*
 * Sets a Monkey loose on a driven game for a fixed number of moves, then prints its counts and its
 * coverage of panels and controls. The seed does more than feed the monkey: it also picks the
 * frame time and decides whether the tutorial is skipped. A run is thus repeated by giving the
 * same seed, steps and starting town.
 */
using System.CommandLine;

namespace Qorvia.Tools;

/// <summary>Lets the monkey play, and tells how much of the game it reached.</summary>
internal sealed class MonkeyVerb : IVerb
{
    /// <summary>
    /// The seed's remainder by three picks one: seed 0 plays at 30 frames a second, seed 1 at 10
    /// and seed 2 at 20.
    /// </summary>
    private static readonly double[] FrameSeconds = [1.0 / 30, 1.0 / 10, 1.0 / 20];

    public Command CreateCommand()
    {
        var seed = new Option<int>("--seed") { Description = "Decides every move", DefaultValueFactory = _ => 1 };
        var steps = new Option<int>("--steps") { Description = "How many moves to make", DefaultValueFactory = _ => 5000 };
        var late = new Option<bool>("--late") { Description = "Start from a full town instead of a first run" };
        var list = new Option<bool>("--list") { Description = "Also print every control, and how often it was pressed" };
        var command = new Command("monkey", "Play at random until something goes wrong") { seed, steps, late, list };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(steps), given.GetValue(late), given.GetValue(list)));
        return command;
    }

    private static void Run(int seed, int steps, bool startsLate, bool listsControls)
    {
        // The cast to uint keeps the index from being negative when the seed is.
        var options = new DriverOptions { Seed = seed, FrameSeconds = FrameSeconds[(uint)seed % FrameSeconds.Length] };
        using var game = startsLate ? GameDriver.InTown(TownProgress.Full, options) : new GameDriver(options);
        // The division is done in whole numbers and comes first: 5000 steps give 4500, 25 give 18,
        // and fewer than ten give 0. Every fourth seed skips the tutorial, so twelve seeds in a
        // row from 0 up pair each frame time with both choices.
        var monkey = new Monkey(game, seed) { EraseFrom = steps / 10 * 9, SkipsTutorial = seed % 4 == 0 };
        monkey.Play(steps);

        var (panels, controls) = (monkey.Coverage.Panels, monkey.Coverage.Controls);
        Console.WriteLine($"steps {steps}");
        Console.WriteLine($"trace {monkey.Trace:x8}");
        Console.WriteLine($"restarts {monkey.Restarts}");
        Console.WriteLine($"crashes {monkey.Crashes}");
        Console.WriteLine($"restores {monkey.Restores}");
        Console.WriteLine($"panels_seen {panels.Count(panel => panel.Value)} of {panels.Count}");
        Console.WriteLine($"panels_missed {string.Join(' ', panels.Where(panel => !panel.Value).Select(panel => panel.Key))}");
        Console.WriteLine($"controls_pressed {controls.Count(control => control.Value > 0)} of {controls.Count}");
        // Without --list the loop runs over an empty collection and prints nothing.
        foreach (var (name, presses) in listsControls ? controls : [])
        {
            Console.WriteLine($"control {name} {presses}");
        }
    }
}
