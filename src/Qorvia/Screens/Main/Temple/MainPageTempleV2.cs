/*
 * Keeps the temple page's cards and shows one detail at a time, the temple's or a skill's. Refresh
 * hides both details, redraws the cards and plays the slide-in, whose callback selects the first
 * card. A selection runs from OnPageButtonClicked, which moves the mark, to ExecuteButton, which
 * turns the card's position into a detail. The details call CheckSkillLockState when they redraw,
 * so cards and detail show the same level.
 */
namespace Qorvia;

/// <summary>The temple page: a card for the temple itself, and one for each of its skills.</summary>
public class MainPageTempleV2 : BaseMainPageUIV2
{
    public HSlideInLayoutGroup LayoutGroup = null!;

    /// <summary>The temple first, then the skills in their stored order.</summary>
    public List<TemplePageButton> Buttons = [];
    public TempleElementUIV2 TempleUi = null!;
    public SkillElementUIV2 SkillUi = null!;

    public BasePageButton? CurrentButton { get; private set; }

    public override void Refresh(object[]? inParam)
    {
        BeginEntrance();
        // With the last visit's card still current, OnPageButtonClicked would ignore the
        // callback's selection and both details would stay hidden.
        CurrentButton = null;
        UIHelper.SetActive(TempleUi, false);
        UIHelper.SetActive(SkillUi, false);
        Buttons.ForEach(ClearMarks);
        CheckSkillLockState();
        LayoutGroup.ScrollRect.HorizontalNormalizedPosition = 0;
        LayoutGroup.PlayAni(LayoutGroup.Duration, () =>
        {
            OnPageButtonClicked(Buttons[0]);
            UIHelper.SetActive(FrontMask, false);
        });
    }

    public override void OnLanguageChanged()
    {
        CheckSkillLockState();
        TempleUi.Refresh();
        SkillUi.Refresh();
    }

    /// <summary>Redraws the cards, of which a locked skill's is grey.</summary>
    public void CheckSkillLockState()
    {
        var temple = Player.Stores.TempleInfo;
        Buttons[0].Refresh(temple.Data.Name, temple.Data.Icon, temple.Level);
        // Zip ends with the shorter list: four cards and five skills leave the last two skills
        // without a card.
        foreach (var (card, skill) in Buttons.Skip(1).Zip(Player.Skills.Infos))
        {
            card.Refresh(skill.Data.Name, skill.Data.Icon, skill.Level);
        }
    }

    public void OnPageButtonClicked(BasePageButton inButton)
    {
        if (inButton != CurrentButton)
        {
            CurrentButton = inButton;
            Buttons.ForEach(button => button.Selected = button == inButton);
            LayoutGroup.ScrollRect.Reveal(inButton.RectTransform);
            ExecuteButton(Buttons.FindIndex(button => button == inButton));
        }
    }

    public void ExecuteButton(int inId)
    {
        // Position 0 is the temple, so position 3 means the skill at index 2. A position without a
        // skill changes nothing.
        if (inId == 0)
        {
            UIHelper.SetActive(SkillUi, false);
            UIHelper.SetActive(TempleUi, true);
            TempleUi.Refresh(Player.Stores.TempleInfo);
            AnalyticsHelper.LogOpenUI(EPlayerScreen.TemplePage);
        }
        else if (Player.Skills.Infos.ElementAtOrDefault(inId - 1) is { } skill)
        {
            UIHelper.SetActive(TempleUi, false);
            UIHelper.SetActive(SkillUi, true);
            SkillUi.Refresh(skill);
            AnalyticsHelper.LogOpenUI(EPlayerScreen.SkillPage, skill.Data.LocalizeName.DefaultMessage());
        }
    }
}
