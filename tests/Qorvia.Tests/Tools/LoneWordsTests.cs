namespace Qorvia.Tests;

/// <summary>The last line of a paragraph that wraps must hold more than one word, or in Chinese, Japanese and Korean more than two characters.</summary>
public sealed class LoneWordsTests
{
    public static TheoryData<string, string[], string[]> Texts => new()
    {
        {
            "Replace your present town with this backup?\n2027/04/14\nTemple level 110 · Coins 4.280C",
            ["Replace your present town with this", "backup?", "2027/04/14", "Temple level 110 · Coins 4.280C"], ["backup?"]
        },
        { "Remplacer ta ville actuelle par cette sauvegarde\u00a0?", ["Remplacer ta ville actuelle par cette", "sauvegarde\u00a0?"], ["sauvegarde\u00a0?"] },
        { "日付が読み取れないバックアップがあります。\n確認しますか？", ["日付が読み取れないバックアップがありま", "す。", "確認しますか？"], ["す。"] },
        { "지금의 마을을 이 백업으로 바꿀까요?", ["지금의 마을을 이 백업으로", "바꿀까요?"], [] },
        { "마을을 지금 백업해 둘까 요?", ["마을을 지금 백업해 둘까", "요?"], ["요?"] },
        { "いまの町より新しいかもしれません。", ["いまの町より新しいかも", "しれません。"], [] },

        // A paragraph of one line is as long as it is meant to be; a colour tag and an ellipsis are no letters of the lines.
        { "Eine Sicherung hat kein lesbares Datum.\nAnsehen?", ["Eine Sicherung hat kein lesbares Datum.", "Ansehen?"], [] },
        { "<color=#C8402FFF>Coins</color> rain on the\nstreet for a while", ["Coins rain on the", "street for a", "while"], ["while"] },
        { "Your progress could not be saved. Trying again…", ["Your progress could not be saved.", "Trying again..."], [] },
        { "Wait…\n\nNow", ["Wait...", "", "Now"], [] },
        { "다시 시도하는 중이에요 잠시만요…", ["다시 시도하는 중이에요 잠시만", "요..."], ["요..."] },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void TheLoneLastLinesAreFound(string value, string[] shownLines, string[] lone) =>
        Assert.Equal(lone, LoneWords.Find(value, shownLines));
}
