/*
 * Runs a page that goes from sub-page to card to detail. Refresh clears the last visit, and when
 * the popup ends it opens the first sub-page as if it had been clicked. That fills the list
 * through RefreshList and ShowRows, and the end of the slide-in chooses the first active card,
 * which fills the detail through ShowDetail. CurrentPage and CurrentElement make repeated clicks
 * do nothing, so they are cleared wherever the same choice must count again.
 */
namespace Qorvia;

/// <summary>A page with sub-pages, each of which lists its rows as cards. The chosen card fills the detail area.</summary>
public abstract class ListPage<TButton, TElement, TRow> : BaseMainPageUIV2
    where TButton : BasePageButton
    where TElement : PageElement<TRow>
{
    public PopupObjects Popup = null!;
    public List<TButton> SubPageButtons = [];
    public HSlideInLayoutGroup SlideIn = null!;

    /// <summary>The cards are its copies, and are named after it: "Template_0", "Template_1" and so on.</summary>
    public TElement ElementTemplate = null!;

    public List<TElement> Elements { get; private set; } = [];

    public TButton? CurrentPage { get; private set; }

    public TElement? CurrentElement { get; private set; }

    protected abstract PageDetail Detail { get; }

    public override void Refresh(object[]? inParam)
    {
        BeginEntrance();
        HideList();
        // Otherwise the first sub-page, if it was also the last one open, would count as already
        // chosen and its list would stay hidden.
        CurrentPage = null;
        SubPageButtons.ForEach(ClearMarks);
        RefreshSubPage();
        Popup.Play(() =>
        {
            if (FirstSubPage(inParam) is { } first)
            {
                OnPageButtonClicked(first);
            }

            // Taken away even if there is no sub-page to open, or the page would stay covered.
            UIHelper.SetActive(FrontMask, false);
        });
    }

    public override void OnLanguageChanged() => RefreshUIs();

    /// <summary>Redraws the sub-page buttons.</summary>
    public virtual void RefreshSubPage() { }

    /// <summary>Redraws every card and the detail area.</summary>
    public void RefreshUIs()
    {
        Elements.ForEach(element => element.Refresh());
        Detail.Refresh();
    }

    public void OnPageButtonClicked(TButton inButton)
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        if (inButton == CurrentPage)
        {
            return;
        }

        CurrentPage = inButton;
        SubPageButtons.ForEach(button => button.Selected = button == inButton);
        // Also forgets the chosen card, so that one kept for the new rows can be chosen again.
        HideList();
        RefreshList(inButton);
        UIHelper.SetActive(SlideIn, true);
        SlideIn.PlayAni(SlideIn.Duration, () =>
        {
            // A sub-page without active cards chooses nothing, and the detail area stays hidden.
            if (Elements.Find(element => element.Owner.IsActiveSelf) is { } first)
            {
                OnElementClicked(first);
            }
        });
    }

    public virtual void OnElementClicked(TElement inElement)
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        if (inElement == CurrentElement)
        {
            return;
        }

        CurrentElement = inElement;
        Elements.ForEach(element => element.Selected = element == inElement);
        SlideIn.ScrollRect.Reveal(inElement.RectTransform);
        // Switched on before ShowDetail, which may switch it off again for a card that has nothing
        // to show.
        UIHelper.SetActive(Detail, true);
        ShowDetail(inElement);
    }

    /// <summary>
    /// Falls back to the first button even if it is inactive, so the result is null just when there
    /// are no buttons.
    /// </summary>
    protected virtual TButton? FirstSubPage(object[]? inParam) =>
        SubPageButtons.Find(button => button.Owner.IsActiveSelf) ?? SubPageButtons.FirstOrDefault();

    /// <summary>Fills the list with the sub-page's rows, through <see cref="ShowRows"/>.</summary>
    protected abstract void RefreshList(TButton inButton);

    protected abstract void ShowDetail(TElement inElement);

    protected void ShowRows(List<TRow> inRows)
    {
        Elements = SlideIn.LayoutGroup.Owner.GetComponentsInChildren(ElementTemplate, inRows.Count);
        foreach (var (index, element) in Elements.Index())
        {
            // Marks are cleared before the card is drawn, so that any mark its Refresh sets
            // survives.
            ClearMarks(element);
            element.Refresh(inRows[index]);
            element.Name = $"{ElementTemplate.Name}_{index}";
        }

        SlideIn.ScrollRect.HorizontalNormalizedPosition = 0;
    }

    private void HideList()
    {
        CurrentElement = null;
        UIHelper.SetActive(SlideIn, false);
        UIHelper.SetActive(Detail, false);
    }
}
