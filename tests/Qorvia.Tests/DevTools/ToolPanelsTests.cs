/*
 * Checks the tutorial panel, the calculator for big numbers and the line that shows one such
 * number. Big numbers are a decimal part and a power of 1000 written as a letter: A is 1000, B is
 * 1000 * 1000, and so on.
 */
namespace Qorvia.Tests;

public class ToolPanelsTests : DebugTest
{
    [Fact]
    public void TheTutorialLinesFollowTheTutorials()
    {
        var panel = Open<DebugTutorialPanel>();
        AssertReads("Opening:Finished", "Skill1:Finished");

        // The debug run starts with all tutorials passed over, so the lines show real progress
        // only once this is off.
        Player.TutorialProgresses.AllTutorialByPass = false;
        Game.Step();
        AssertReads("Temple:(0)[Data is null] Start=False");

        TutorialManager.Instance.StartTutorial(ETutorialFlag.Opening);
        Game.Wait(1);
        Assert.Matches(@"^Opening:\(\d+\)\[\w+\] Start=True$", panel.UIs[1].TextState.Value);

        TutorialManager.Instance.StopAllTutorials();
        FrameworkManager.Instance.DestroyFramework<TutorialManager>();
        // With the manager gone, the line is refreshed by hand and must cope without it.
        panel.UIs[1].Refresh(ETutorialFlag.Opening);
        Assert.Equal("Opening:NULL", panel.UIs[1].TextState.Value);
    }

    [Fact]
    public void TheCalculatorConvertsCalculatesAndClears()
    {
        var calculator = Open<DebugKcimalPanel>().KcimalCalculator;
        Do("To big number", (calculator.InputBigInt, "2500000"));
        // 2500000 is 2.5 * 1000², hence the parts "2.5" and "2".
        Assert.Equal(["2.500B", "2.500B", "2.5", "2"], Shown(calculator.BigNumConvert));
        Do("To digits", (calculator.BigNumConvert.InputBigNum!, "1A"));
        Assert.Equal("1000", calculator.InputBigInt.Value);

        Do("Raise", (calculator.InputPowLeft, 2), (calculator.InputPowRight, 10));
        Assert.Equal("1.024A", calculator.BigNumPowResult.TextBigNum!.Value);

        Game.Retype(calculator.BigNumLeft.InputBigNum!, "6B");
        Game.Retype(calculator.BigNumRight.InputBigNum!, "500A");
        // With 6B and 500A, which is 0.5B, the product is 3 * 10¹², or 3D, and the quotient is 12.
        // Passing the expected text through BigNum gives it the same format as the panel's.
        foreach (var (caption, result) in new[] { ("Add", "6.5B"), ("Subtract", "5.5B"), ("Multiply", "3D"), ("Divide", "12") })
        {
            Do(caption);
            Assert.Equal(new BigNum(result).ToString(), calculator.BigNumResult.TextBigNum!.Value);
        }

        Do("Clear all");
        Assert.All(calculator.GetAllInChildren<InputField>(), field => Assert.Equal("0", field.Value));

        static string[] Shown(BigNumInfoUI view) =>
            [view.InputBigNum!.Value, view.TextBigNum!.Value, view.TextNumPart!.Value, view.TextKcimalPart!.Value];
    }

    [Fact]
    public void ABigNumbersLineShowsItsParts()
    {
        var line = ResourceHelper.Load<DebugKcimalUI>(DebugKcimalUI.Path)!;
        line.Refresh(new BigNum(1.23456, 3));
        // The short form is cut, not rounded: 1.23456 gives 1.234.
        Assert.Equal(["1.234C", "1.23456", "3", "C"], line.GetAllInChildren<Text>().Select(text => text.Value));
    }
}
