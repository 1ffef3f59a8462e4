using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Qorvia.Tools;

/// <summary>
/// Nanoseconds per sum, comparison, product and printed amount, on pairs of amounts at most four letters apart: half of
/// them decimals of a few digits, as prices and taps are, and half of them any double, as production over a fraction of a
/// second is. Sums and comparisons are held against the product, which is the cheapest thing an amount does.
/// </summary>
internal static class NumberBench
{
    /// <summary>A sum may cost this many products, and a comparison this many.</summary>
    public const double MostSumRatio = 2.5;

    public const double MostCompareRatio = 1.5;

    private const int Pairs = 4096;
    private const int Rounds = 100;
    private const int PrintRounds = 10;
    private const int Runs = 25;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    /// <summary>Pairs that a bench holds against exact fractions, in parts that run side by side.</summary>
    public const int TrialPairs = 1_000_000;

    private const int TrialParts = 20;

    public static IEnumerable<Figure> Measure()
    {
        var faults = Enumerable.Range(0, TrialParts).AsParallel().SelectMany(part => NumberTrial.Run(TrialPairs / TrialParts, part)).ToList();
        faults.Take(10).ToList().ForEach(Console.Error.WriteLine);
        var (left, right) = MakePairs(new Random(23));
        var results = new BigNum[Pairs];
        (int Rounds, Func<long> Run)[] operations =
        [
            (Rounds, () => Add(left, right, results)),
            (Rounds, () => Compare(left, right)),
            (Rounds, () => Multiply(left, right, results)),
            (PrintRounds, () => Print(left)),
        ];
        var best = Best(operations);
        var (sum, compare, product, print) = (best[0], best[1], best[2], best[3]);
        return
        [
            new("number_trial_faults", faults.Count, Most: 0),
            new("number_add_ns", sum),
            new("number_compare_ns", compare),
            new("number_multiply_ns", product),
            new("number_print_ns", print),
            new("number_add_ratio", sum / product, Most: MostSumRatio),
            new("number_compare_ratio", compare / product, Most: MostCompareRatio),
        ];
    }

    // Each run times every operation in turn, so that all of them meet the same load of the machine, and the least time of
    // each over the runs is the one that the rest of the machine disturbed least.
    private static double[] Best((int Rounds, Func<long> Run)[] inOperations)
    {
        // The runtime compiles the operators afresh, optimised, only after they have been called for a while.
        for (var warm = Stopwatch.StartNew(); warm.Elapsed < WarmUp;)
        {
            Array.ForEach(inOperations, operation => operation.Run());
        }

        var best = inOperations.Select(_ => double.MaxValue).ToArray();
        var answer = 0L;
        for (var run = 0; run < Runs; run++)
        {
            for (var i = 0; i < inOperations.Length; i++)
            {
                var clock = Stopwatch.StartNew();
                for (var round = 0; round < inOperations[i].Rounds; round++)
                {
                    answer += inOperations[i].Run();
                }

                best[i] = Math.Min(best[i], clock.Elapsed.TotalNanoseconds / ((double)inOperations[i].Rounds * Pairs));
            }
        }

        GC.KeepAlive(answer);
        return best;
    }

    private static (BigNum[] Left, BigNum[] Right) MakePairs(Random inRandom)
    {
        var (left, right) = (new BigNum[Pairs], new BigNum[Pairs]);
        for (var i = 0; i < Pairs; i++)
        {
            var exponent = inRandom.Next(0, 400);
            left[i] = Amount(inRandom, exponent, decimals: i % 2 == 0);
            right[i] = Amount(inRandom, Math.Max(0, exponent - inRandom.Next(0, 5)), decimals: i % 2 == 0);
        }

        return (left, right);
    }

    private static BigNum Amount(Random inRandom, int inExponent, bool decimals)
    {
        var mantissa = 1 + (inRandom.NextDouble() * 998);
        return new(decimals ? Math.Round(mantissa, inRandom.Next(0, 4)) : mantissa, inExponent);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static long Add(BigNum[] inLeft, BigNum[] inRight, BigNum[] outResults)
    {
        for (var i = 0; i < inLeft.Length; i++)
        {
            outResults[i] = inLeft[i] + inRight[i];
        }

        return outResults[^1].KcimalPart;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static long Compare(BigNum[] inLeft, BigNum[] inRight)
    {
        var larger = 0L;
        for (var i = 0; i < inLeft.Length; i++)
        {
            larger += inLeft[i] >= inRight[i] ? 1 : 0;
        }

        return larger;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static long Multiply(BigNum[] inLeft, BigNum[] inRight, BigNum[] outResults)
    {
        for (var i = 0; i < inLeft.Length; i++)
        {
            outResults[i] = inLeft[i] * inRight[i];
        }

        return outResults[^1].KcimalPart;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static long Print(BigNum[] inAmounts)
    {
        var length = 0L;
        foreach (var amount in inAmounts)
        {
            length += amount.ToString().Length;
        }

        return length;
    }
}
