/*
 * Proves that the walk through the screens reports faults of text and lookup. TitleTour starts the
 * game, waits for the title's button, runs the spoiling action and saves a picture; Walk takes
 * that tour in a ProofRun in English and returns the faults. The spoiling has to come after the
 * wait, since the caption does not exist before, and ahead of the picture. One question that no
 * tour opens is checked through BoxProof instead.
 */
namespace Qorvia.Tests;

/// <summary>Each case spoils the title screen in one way, and the walk through it must name that fault.</summary>
public sealed class ScreenCheckTests
{
    private static Text Caption => UiProbe.Match("ButtonStart")[0].GetInChildren<Text>()!;

    [Fact]
    public void ASpoiledScreenIsNamed()
    {
        // The unspoiled screen has no faults, so those found below come from the spoiling.
        Assert.Empty(Walk(() => { }));
        Expect("overflows its box", () => Caption.Value = new string('W', 60));
        Expect("shows a key", () => Caption.Value = "Label_Start");
        Expect("shows a placeholder", () => Caption.Value = "Play {0}");
        Expect("too small", () => Caption.FontSize = 20);
        Expect("key not found:Label_Nowhere", () => Caption.Value = LocalizeManager.Localize("Label_Nowhere"));
        // The sprite is only asked for and never shown, so the failed lookup itself must end up
        // among the faults.
        Expect("Kite) Sprite not found", () => SpriteAtlasManager.Instance.GetSprite(nameof(EAtlasType.IconAtlas), "Kite"));
    }

    [Fact]
    public void ADialogThatLeavesAWordAloneIsNamed()
    {
        var question = new DialogMessage { Title = "Info", Message = "Replace your present town with this backup?\nTemple level 110" };
        var faults = Walk(() => DialogBox.Show(EDialogType.Message, question, () => { }, () => { }));
        Assert.Contains("leaves \"backup?\" alone on its last line", Assert.Single(faults));

        // Without "present" the question shrinks from 43 characters to 35, and no word is left
        // alone.
        question.Message = "Replace your town with this backup?\nTemple level 110";
        Assert.Empty(Walk(() => DialogBox.Show(EDialogType.Message, question, () => { }, () => { })));
    }

    [Fact]
    public void AQuestionThatNoTourShowsIsProofreadInTheBoxThatWouldShowIt()
    {
        const string Key = "Msg_NewerDataFound";
        // The table writes a line break as a backslash and an n, so the backslashes are doubled
        // here.
        const string AsItWas = "Il existe une sauvegarde plus récente. La charger ?\\n{0}\\nTemple niveau {1} · Pièces {2}";
        // Faults of other boxes and texts may occur in the same run, so only those about this
        // question in this box count.
        static bool IsAboutIt(string fault) => fault.Contains("DialogMessageUI", StringComparison.Ordinal) && fault.Contains("La charger", StringComparison.Ordinal);

        var before = BoxProof.FindFaults(
            ELanguage.French, () => LocalizeManager.Instance.GetLocalizeTableData(Key).SetMessage((int)ELanguage.French, AsItWas));
        Assert.Contains(before, fault => IsAboutIt(fault) && fault.Contains("leaves \"charger ?\" alone", StringComparison.Ordinal));
        // This run changes nothing: it passes only if the table's own French text is in order and
        // the change made for the first run has not outlasted it.
        Assert.DoesNotContain(BoxProof.FindFaults(ELanguage.French), IsAboutIt);
    }

    [Fact]
    public void ATextThatFitsOnlyTheWideWindowIsNamed()
    {
        // The line may not wrap and fills the canvas. A single fault, for 1024x768, means that the
        // same text fits the wider window.
        var faults = Walk(() => UiKit.Literal(new string('W', 75)).OneLine().Fill().Owner.Transform
            .SetParent(CanvasControl.Instance.Transform, false));
        Assert.Contains("at 1024x768", Assert.Single(faults));
    }

    private static void Expect(string fault, Action spoil) => Assert.Contains(Walk(spoil), line => line.Contains(fault));

    private static List<string> Walk(Action spoil) => new ProofRun(new TitleTour(spoil), ELanguage.English).Take();

    private sealed class TitleTour(Action spoil) : ITour
    {
        public string Name => "test";

        public void Take(ShotRun run)
        {
            run.Start().Until("ButtonStart");
            spoil();
            run.Save("title");
        }
    }
}
