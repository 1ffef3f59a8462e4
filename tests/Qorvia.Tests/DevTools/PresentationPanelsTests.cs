/*
 * Checks the debug panels for sound, camera, decorations, effects, language and floating numbers.
 * Each test works the controls of a panel and compares what it shows with the state of the
 * matching manager, setting or scene object. Captions may be paths such as "Sounds/Play", because
 * Do looks them up below the panel last opened; this keeps apart buttons that occur in both the
 * sound and the music part.
 */
namespace Qorvia.Tests;

public class PresentationPanelsTests : DebugTest
{
    [Fact]
    public void TheChosenSoundAndMusicArePlayedAsTyped()
    {
        var panel = Open<DebugAudioPanel>();
        Do("Sounds/Gong");
        Do("Sounds/Play", (FieldOf(panel.AudioControl.TextDelay), "0.5"), (FieldOf(panel.AudioControl.TextPitch), "1.5"));
        var gong = SceneObject.FindAll<AudioScript>().Single(sound => sound.Name == "Gong");
        Assert.Equal((0.5f, 1.5f), (gong.Delay, gong.Source!.Pitch));

        Game.Click(panel.MusicControl.Infos[1]);
        // Looping is on at first, so this click turns it off.
        Game.Click(panel.MusicControl.ToggleLoop);
        Do("Music/Play");
        var music = AudioManager.Instance.MusicScript!;
        Assert.Equal((panel.MusicControl.Infos[1].Name, false), (music.Name, music.Source!.Loop));
        Do("Pause");
        Assert.False(music.Source.IsPlaying);
        Do("Resume");
        Assert.True(music.Source.IsPlaying);
        Do("Stop");
        Game.Wait(2.5);
        // After the wait the music's object is gone, not merely silent.
        Assert.True(music.IsMissing());

        Assert.Equal("Gong", Open<DebugAudioPanel>().AudioControl.TextSelected.Value);

        // The panel exposes only the text inside a field, so this climbs to the field that can be
        // typed into.
        static InputField FieldOf(Text text) => text.GetInParent<InputField>()!;
    }

    [Fact]
    public void EachDialShowsAndSetsItsOwnCameraSpeed()
    {
        var camera = CameraController.Instance!;
        var panel = Open<DebugCameraPanel>();
        // Must stay in the order of Speeds(), since the two are compared by position.
        SliderValueUI[] dials = [panel.PanSpeed, panel.RotH, panel.RotV, panel.Zoom, panel.Dampening];
        Assert.Equal(Speeds(), dials.Select(dial => dial.Value));

        // The values all differ, so a dial tied to the wrong speed would show up.
        float[] typed = [0.25f, 3, 0.5f, 0.01f, 20];
        foreach (var (dial, value) in dials.Zip(typed))
        {
            Game.Retype(dial.InputField!, "{0}".Fill(value));
        }

        Assert.Equal(typed, Speeds());
        // A click on the slider itself replaces the typed 20 with about 15.
        Game.Click(panel.Dampening.Slider!);
        Assert.Equal(15, camera.TouchDampening, tolerance: 1);

        float[] Speeds() =>
            [camera.TouchPanSpeed, camera.TouchRotSpeedH, camera.TouchRotSpeedV, camera.TouchZoomSpeed, camera.TouchDampening];
    }

    [Fact]
    public void ADecorationOfTheChosenPartIsPutOnAndTakenOff()
    {
        var row = GameDataManager.Instance.GetDecorationDatas().FindLast(row => row.Part == EDecorationPart.Trees)!;
        var panel = Open<DebugDecorationPanel>();
        Game.Choose(panel.DropdownPart, nameof(EDecorationPart.Trees));
        Game.Choose(panel.DropdownData, row.PrefabName);
        Do("Put on");
        Assert.Equal((row.Id, row.Id.ToText()), (Player.Decorations.Applied(row.Part), panel.TextCurrentEquip.Value));
        Assert.NotNull(SceneObject.Find(row.PrefabName));

        Do("Take off");
        // With nothing put on, the panel shows "0" and the prefab's object has left the scene.
        Assert.Equal("0", panel.TextCurrentEquip.Value);
        Assert.Null(SceneObject.Find(row.PrefabName));
    }

    [Fact]
    public void EffectsAndTheLanguageAreSwitched()
    {
        var effects = Open<DebugEffectSettingPanel>();
        Game.Click(effects.ToggleShadow);
        // Only the shadow may change; the role animation stays on until its own toggle is clicked.
        Assert.Equal((false, true), (EffectSetting.Shadow, EffectSetting.RoleAni));
        Game.Click(effects.ToggleRoleAni);
        Game.Choose(effects.DropDownFrameRate, nameof(EFrameRate.Low));
        Assert.Equal((false, 20), (EffectSetting.RoleAni, App.TargetFrameRate));

        var languages = Open<DebugLocalizePanel>();
        Do("Deutsch");
        // Single fails if no button or more than one is marked as current.
        Assert.Equal(ELanguage.German, languages.ButtonLanguages.Single(button => UIHelper.GetActive(button.ImageOn)).Language);
        Restart();
        Assert.Equal(ELanguage.German, LocalizeManager.Instance.CurrentLanguage);
    }

    [Fact]
    public void NumbersRiseAtThePointerAndANewSeriesEndsTheOldOne()
    {
        var panel = Open<DebugFloatTestPanel>();
        Do("One");
        var number = Assert.Single(panel.GetAllInChildren<FloatTextUI>());
        // The number has three digits, 100 to 999.
        Assert.Matches(@"^[1-9]\d\d$", number.TextMain!.Value);
        // The number has already risen during the steps in Do, so it need only be near the
        // pointer.
        Assert.InRange(Vector2.Distance(number.Owner.RectTransform.WorldRect.Center, Input.PointerPosition), 0, 60);

        Do("A hundred");
        Game.Wait(3);
        Assert.NotEmpty(panel.GetAllInChildren<FloatTextUI>());
        // The hundred are still appearing after three seconds, so an empty panel two seconds after
        // this press shows that the new series ended the old one.
        Do("Ten");
        Game.Wait(2);
        Assert.Empty(panel.GetAllInChildren<FloatTextUI>());
    }
}
