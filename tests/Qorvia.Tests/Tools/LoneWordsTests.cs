namespace Qorvia.Tests;

/// <summary>The last line of a paragraph that wraps must hold more than one word, or in Chinese, Japanese and Korean more than two characters.</summary>
public sealed class LoneWordsTests
{
    /// <summary>In characters: wide enough for every line below, so that only the cases of written breaks depend on it.</summary>
    private const int Wide = 40;

    public static TheoryData<string, string[], int, string[]> Texts => new()
    {
        {
            "Replace your present town with this backup?\n2027/04/14\nTemple level 110 · Coins 4.280C",
            ["Replace your present town with this", "backup?", "2027/04/14", "Temple level 110 · Coins 4.280C"], Wide, ["backup?"]
        },
        { "Remplacer ta ville actuelle par cette sauvegarde\u00a0?", ["Remplacer ta ville actuelle par cette", "sauvegarde\u00a0?"], Wide, ["sauvegarde\u00a0?"] },
        {
            "Il existe une sauvegarde plus récente. La charger ?\n2027/04/14",
            ["Il existe une sauvegarde plus récente. La", "charger ?", "2027/04/14"], 42, ["charger ?"]
        },
        { "日付が読み取れないバックアップがあります。\n確認しますか？", ["日付が読み取れないバックアップがありま", "す。", "確認しますか？"], Wide, ["す。"] },
        { "지금의 마을을 이 백업으로 바꿀까요?", ["지금의 마을을 이 백업으로", "바꿀까요?"], Wide, [] },
        { "마을을 지금 백업해 둘까 요?", ["마을을 지금 백업해 둘까", "요?"], Wide, ["요?"] },
        { "いまの町より新しいかもしれません。", ["いまの町より新しいかも", "しれません。"], Wide, [] },

        // A paragraph of one line is as long as it is meant to be, and so is a sentence set on a line of its own where it would
        // not have fitted after the one before; a colour tag and an ellipsis are no letters of the lines.
        { "Eine Sicherung hat kein lesbares Datum.\nAnsehen?", ["Eine Sicherung hat kein lesbares Datum.", "Ansehen?"], Wide, [] },
        { "<color=#C8402FFF>Coins</color> rain on the\nstreet for a while", ["Coins rain on the", "street for a", "while"], Wide, ["while"] },
        { "Your progress could not be saved. Trying again…", ["Your progress could not be saved.", "Trying again..."], Wide, [] },
        { "Files:\n/home/mira/.local/share/Qorvia", ["Files:", "/home/mira/.local/share/", "Qorvia"], Wide, [] },
        { "Wait…\n\nNow", ["Wait...", "", "Now"], 4, [] },
        { "다시 시도하는 중이에요 잠시만요…", ["다시 시도하는 중이에요 잠시만", "요..."], Wide, ["요..."] },

        // A written break in the middle of a sentence, before a last word that would not have fitted after it, is a wrap.
        { "Every step earns a\nreward!", ["Every step earns a", "reward!"], 20, ["reward!"] },
        { "Dein Fortschritt ist sicher. Eine neue\nSicherung?", ["Dein Fortschritt ist sicher. Eine neue", "Sicherung?"], Wide, ["Sicherung?"] },
        { "每達成一級，都有獎\n勵！", ["每達成一級，都有獎", "勵！"], 10, ["勵！"] },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void TheLoneLastLinesAreFound(string value, string[] shownLines, int width, string[] lone) =>
        Assert.Equal(lone, LoneWords.Find(value, shownLines, line => line.Length <= width));
}
