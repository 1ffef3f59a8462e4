/*
 * Replays short scripts of clicks, typing and keys as SDL events, to check that the name field
 * takes them in the order they came even when several fall into one frame. Report turns one phrase
 * of a script into events, Mouse finds the place on the screen, and Deliver passes each event
 * through FullScreenKeys into the input queue. Nothing reaches the field until Game.Step runs a
 * frame, so where a script steps is part of what it tests. The sign-in sheet must be open before
 * the first report.
 */
using System.Runtime.InteropServices;
using SDL;

namespace Qorvia.Tests;

/// <summary>Typing, clicks and keys as the window reports them, on the sheet that asks for a profile's name.</summary>
public sealed unsafe class WindowTypingTests : ServicesTest
{
    /// <summary>
    /// Kept for the whole test, since a key's release is judged by the press that came before it.
    /// </summary>
    private readonly FullScreenKeys _keys = new();

    // What the window reports between two frames is written together; a bar lets a frame pass. "field" is the name
    // field, "note" the words below it, and "SignIn" the button that takes the name.
    [Theory]
    [InlineData("Mochi", "click field, type Bo", "MochiBo", true, null)]
    [InlineData("Mochi", "click field | type Bo | click note, type x", "MochiBo", false, null)]
    [InlineData("Mochi", "click field | type Bo, click note | type x", "MochiBo", false, null)]
    [InlineData("Mochi", "click field | type Bo, click note", "MochiBo", false, null)]
    [InlineData("Mochi", "click field | type Bob, click SignIn", "MochiBob", false, "MochiBob")]
    [InlineData("", "click field | type Bo, click SignIn", "Bo", false, "Bo")]
    [InlineData("", "click field | type Bo, press SignIn, type b, lift SignIn", "Bo", false, "Bo")]
    [InlineData("Mochi", "click field | press note, Backspace down, Backspace up, lift note", "Mochi", false, null)]
    [InlineData("Mochi", "click field | Backspace down, Backspace up, Backspace down, Backspace up", "Moc", true, null)]
    [InlineData("Mochi", "click field | Backspace down | Backspace repeat | Backspace repeat, Backspace repeat, Backspace up", "Moc", true, null)]
    [InlineData("Mochi", "click field | Backspace down, Backspace repeat, Backspace repeat, Backspace up, Backspace down, Backspace up", "Moc", true, null)]
    [InlineData("Mochi", "click field | Backspace down | Backspace repeat, Backspace repeat, Backspace up | type s", "Mochs", true, null)]
    [InlineData("Mochi", "click field | type Bo, Escape down, type x, Escape up, type y", "MochiBo", false, null)]
    [InlineData("Mochi", "click field | Escape down, Escape up, click field, type x", "Mochi", false, null)]
    public void TextClicksAndKeysAreTakenInTheOrderTheyCame(string name, string reports, string value, bool hasKeyboard, string? signedInAs)
    {
        Settle();
        OpenAccountPage();
        Press("DataBindUI/ButtonSignIn");
        var field = SceneObject.FindFirst<SignInSheet>()!.InputName;
        field.Value = name;
        Game.Step();

        // The bar splits frames and the comma splits reports within one. "click field | type Bo,
        // click note" is therefore two frames, with the typing and the second click in the same
        // one.
        foreach (var between in reports.Split(" | "))
        {
            foreach (var report in between.Split(", "))
            {
                Report(report);
            }

            Game.Step();
        }

        Settle();
        // The repeat cases show that repeats arriving in the same frame as the release delete
        // nothing. "Backspace down | repeat | repeat, repeat, up" takes two letters, Mochi to Moc,
        // while "down | repeat, repeat, up | type s" takes one and gives Mochs.
        Assert.Equal(
            (value, hasKeyboard, signedInAs),
            (field.Value, field.IsFocused, FirebaseManager.Instance.IsDataLinked ? FirebaseManager.Instance.CurrentUser?.DisplayName : null));
    }

    [Fact]
    public void ABurstOfTypingWithBackspacesBetweenIsInTheFieldWithinTwoFrames()
    {
        Settle();
        OpenAccountPage();
        Press("DataBindUI/ButtonSignIn");
        var field = SceneObject.FindFirst<SignInSheet>()!.InputName;
        field.Value = "Keeper Tansen";
        Report("click field");
        // The field needs this frame to take the click; everything after it comes in one burst.
        Game.Step();

        // Ten backspaces, the rest of the old name cleared from its start, and a name with a slip mended on the way and a
        // letter put in behind.
        var strokes = Enumerable.Repeat("Backspace down, Backspace up", 10).Concat([
            "Home down, Home up", "Delete down, Delete up", "Delete down, Delete up", "Delete down, Delete up",
            "type Mx, Backspace down, Backspace up, type ra",
            "Left down, Left up, Left down, Left up, type i, End down, End up",
        ]);
        // Some entries hold several reports, so they are joined and split again into single ones.
        // No frame runs in between.
        foreach (var report in string.Join(", ", strokes).Split(", "))
        {
            Report(report);
        }

        Game.Step(2);
        // Ten backspaces leave "Kee" of the 13 characters, and Home with three deletes clears it.
        // "Mx" less one letter plus "ra" is "Mra"; two steps left put the caret after the M, and
        // "i" makes "Mira".
        Assert.Equal(("Mira", true), (field.Value, field.IsFocused));
    }

    private void Report(string report)
    {
        // Everything after the first space belongs to the second part, so typed text may itself
        // hold spaces.
        var (verb, what) = (report.Split(' ')[0], report[(report.IndexOf(' ') + 1)..]);
        switch (verb)
        {
            case "click":
                Mouse(SDL_EventType.SDL_EVENT_MOUSE_MOTION, what);
                Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, what);
                Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, what);
                break;
            case "press":
                Mouse(SDL_EventType.SDL_EVENT_MOUSE_MOTION, what);
                Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, what);
                break;
            case "lift":
                Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, what);
                break;
            case "type":
                // The event carries only a pointer to this unmanaged UTF-8 text, so the memory
                // must not be freed until Deliver has returned.
                var text = Marshal.StringToCoTaskMemUTF8(what);
                Deliver(new() { text = new() { type = SDL_EventType.SDL_EVENT_TEXT_INPUT, text = (byte*)text } });
                Marshal.FreeCoTaskMem(text);
                break;
            default:
                var type = what == "up" ? SDL_EventType.SDL_EVENT_KEY_UP : SDL_EventType.SDL_EVENT_KEY_DOWN;
                // "Backspace" becomes SDLK_BACKSPACE. A verb that names no SDL key throws here, so
                // a slip in a script fails the test instead of being skipped.
                var key = Enum.Parse<SDL_Keycode>("SDLK_" + verb.ToUpperInvariant());
                Deliver(new() { key = new() { type = type, key = key, down = what != "up", repeat = what == "repeat" } });
                break;
        }
    }

    // The window's own pixels, from the top left, one to one with the screen's.
    private void Mouse(SDL_EventType type, string what)
    {
        // Any word other than "field" and "note" means the sign-in button. The index throws when
        // the target is not on the screen.
        var target = what switch
        {
            "field" => UiProbe.Match("SignInSheet/InputName")[0],
            "note" => UiProbe.Match(LocalizeManager.Localize("Sheet_SignIn_Note"))[0],
            _ => UiProbe.Match("SignInSheet/ButtonAccept")[0],
        };
        // The reverse of the window's own conversion: half a pixel comes off and the height is
        // turned over, so that the translated point lands on the target's centre again.
        var (x, y) = (target.WorldRect.Center.X - 0.5f, Screen.Height - target.WorldRect.Center.Y - 0.5f);
        Deliver(type == SDL_EventType.SDL_EVENT_MOUSE_MOTION
            ? new() { motion = new() { type = type, x = x, y = y } }
            : new() { button = new() { type = type, button = 1, down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, x = x, y = y } });
    }

    // As the window's loop passes each event on.
    private void Deliver(SDL_Event e)
    {
        // A null result is an event that the game is not to see, so nothing is queued for it.
        if (_keys.Translate(e, density: 1, out _) is { } input)
        {
            Input.Queue(input);
        }
    }
}
