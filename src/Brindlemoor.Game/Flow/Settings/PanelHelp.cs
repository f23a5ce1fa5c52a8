/*
 * Shows the rules one page at a time. Both arrows come from PageButton, each with its own step,
 * which Turn adds to tipIndex before ShowTip redraws the page from it. Nothing resets tipIndex on
 * entry, which is how the panel reopens where the reader left off.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>Pages through the rules, and opens again on the page that was read last.</summary>
public sealed class PanelHelp : PanelBase
{
    readonly IReadOnlyList<HelpPage> pages = HelpPage.All;
    readonly Node picture = new Node().Sized(Dialog.InnerWidth, 310);
    readonly Caption text = new("", Styles.Ink(28), Dialog.InnerWidth, 190);
    readonly Caption pageNumber = new("", Styles.Soft(30));
    Dialog dialog = null!;
    Node lastButton = null!;
    Node nextButton = null!;
    int tipIndex;

    public override void OnEnter()
    {
        // Uses the dialog and buttons that Build creates, so Build must have run by now.
        ShowTip();
        base.OnEnter();
    }

    protected override Node Build()
    {
        lastButton = PageButton(-1).Named("LastPage");
        nextButton = PageButton(1).Named("NextPage");
        dialog = new Dialog("", Close, gap: 12)
        {
            picture,
            text,
            new Node { lastButton, pageNumber, nextButton }.Sized(Dialog.InnerWidth, 92),
        };
        // As low as the settings that it opens over, which would otherwise show beneath it.
        return dialog.At(0, -90);
    }

    IconButton PageButton(int step)
    {
        var tile = new Tile(Palette.Cornflower, "Flow/Chevron", 92);
        // A step of -1 makes the horizontal scale negative and mirrors the chevron, so one image
        // serves both directions.
        tile.Icon.Scale = new(0.8f * step, 0.8f, 1);
        return new IconButton(tile, () => Turn(step)).At(160 * step, 0);
    }

    void Turn(int step)
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        // Holds the index within the list at both ends, where ShowTip also hides the arrow that
        // leads nowhere.
        tipIndex = Math.Clamp(tipIndex + step, 0, pages.Count - 1);
        ShowTip();
    }

    void ShowTip()
    {
        var page = pages[tipIndex];
        // The last page's scene has to go first, or the new one would be added on top of it.
        picture.DestroyChildren();
        picture.Add(page.Illustrate());
        (dialog.Ribbon.Title, text.Phrase, pageNumber.Phrase) = (
            page.Title,
            page.Text,
            $"{tipIndex + 1} / {pages.Count}"
        );
        (lastButton.Active, nextButton.Active) = (tipIndex > 0, tipIndex < pages.Count - 1);
    }
}
