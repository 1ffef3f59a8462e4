/*
 * Opens message boxes from anywhere without the caller holding one. Each call goes through Take,
 * which draws a box from the pool, lets the matching instance method fill and open it, and returns
 * it. The overloads with a title enum only turn the title into text and forward to their string
 * twins. When the framework is unavailable there is no pool, so nothing opens, the callback does
 * not run and the result is null.
 */
namespace Vorthal;

// Each of these takes a box from the pool and answers it, or none when the pool has none to give.
public partial class MessageBox
{
    public enum E_MessageBoxTitle
    {
        None,
        Notice,
        Warning,
        Infomation,
        Question,
        Tips,
    }

    /// <summary>Another box each time.</summary>
    public static MessageBox? Instance => Cache?.Generator();

    /// <summary>
    /// Looked up at each use, so a box that closes after the framework has gone finds null and
    /// skips its recycling.
    /// </summary>
    private static RecycleableCache<MessageBox>? Cache =>
        FrameworkManager.IsAvailable ? RecycleableFramework.Instance.GetCache<MessageBox>(Name) : null;

    /// <summary>
    /// The member's name is the title on screen, unlocalized, so renaming a member changes the text
    /// that is shown.
    /// </summary>
    public static string TitleString(E_MessageBoxTitle inTitle) => inTitle.ToString();

    public static MessageBox? ShowMessage(string inTitle, string inMessage, Action? inCallback = null)
    {
        var shown = Take(box => box.Show(inTitle, inMessage, inCallback));
        // A plain message logs the missing box; the question forms below return null without a
        // log.
        if (shown is null)
        {
            Log.Error("MessageBox is null.");
        }

        return shown;
    }

    public static MessageBox? ShowMessage(E_MessageBoxTitle inTitle, string inMessage, Action? inCallback = null) =>
        ShowMessage(TitleString(inTitle), inMessage, inCallback);

    public static MessageBox? ShowConfirmMessage(string inTitle, string inMessage, Action<bool>? inCallback) =>
        Take(box => box.ShowConfirm(inTitle, inMessage, inCallback));

    public static MessageBox? ShowConfirmMessage(E_MessageBoxTitle inTitle, string inMessage, Action<bool>? inCallback) =>
        ShowConfirmMessage(TitleString(inTitle), inMessage, inCallback);

    /// <summary>
    /// A null or empty label leaves the default text on its button.
    /// </summary>
    public static MessageBox? ShowConfirmMessage(
        string inTitle, string inMessage, string inConfirmText, string inCancelText, Action<bool>? inCallback) =>
        Take(box => box.ShowConfirm(inTitle, inMessage, inConfirmText, inCancelText, inCallback));

    public static MessageBox? ShowConfirmMessage(
        E_MessageBoxTitle inTitle, string inMessage, string inConfirmText, string inCancelText, Action<bool>? inCallback) =>
        ShowConfirmMessage(TitleString(inTitle), inMessage, inConfirmText, inCancelText, inCallback);

    /// <summary>
    /// The callback gets the text as it stands when the box is answered.
    /// </summary>
    public static MessageBox? ShowInputMessage(
        string inTitle, string inMessage, Action<string>? inCallback, string inputplaceholdertext = "") =>
        Take(box => box.ShowInput(inTitle, inMessage, inCallback, inputplaceholdertext));

    public static MessageBox? ShowInputMessage(
        E_MessageBoxTitle inTitle, string inMessage, Action<string>? inCallback, string inputplaceholdertext = "") =>
        ShowInputMessage(TitleString(inTitle), inMessage, inCallback, inputplaceholdertext);

    /// <summary>
    /// The callback gets true with the chosen count, or false with 0.
    /// </summary>
    public static MessageBox? ShowCountMessage(
        string inTitle, string inMessage, int inMin, int inMax, int inDefault, Action<bool, int>? inCallback) =>
        Take(box => box.ShowCount(inTitle, inMessage, inMin, inMax, inDefault, inCallback));

    public static MessageBox? ShowCountMessage(
        E_MessageBoxTitle inTitle, string inMessage, int inMin, int inMax, int inDefault, Action<bool, int>? inCallback) =>
        ShowCountMessage(TitleString(inTitle), inMessage, inMin, inMax, inDefault, inCallback);

    private static MessageBox? Take(Action<MessageBox> inShow)
    {
        var box = Instance;
        if (box is not null)
        {
            // The box is already filled and opened when the caller receives it.
            inShow(box);
        }

        return box;
    }
}
