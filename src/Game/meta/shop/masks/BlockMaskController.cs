/*
 * Fills one mask's card and keeps its button in step with the model. Setting maskIndex writes the
 * name and the rule changes, and UpdateButtonState then derives the button, frame and picture from
 * what the model says of the mask. That method runs again when the card is enabled and at each
 * OnMaskChanged, and it leaves its verdict in buttonState, which BtnPressed acts on. Texts get
 * their places in TextFieldDidResized, since the layout needs their measured sizes.
 */
using static System.FormattableString;

namespace Cinderclimb;

/// <summary>One mask's card: its picture, name and rule changes, and the button that buys it or puts it on.</summary>
public sealed partial class BlockMaskController : UiComponent
{
    const float FirstLabelY = 73, BadgeGap = 7;

    /// <summary>
    /// Rule changes and their mode lines in turn, from the top down; TextFieldDidResized tells them
    /// apart by odd and even index.
    /// </summary>
    readonly List<UiRect> labels = [];
    BlockMaskButtonState buttonState;

    public required UiRect card { get; init; }
    public required TextFieldNew lblHeader { get; init; }
    public required UiRect badgeTransform { get; init; }
    public required UiRect button { get; init; }
    public required UIMaskController iconMask { get; init; }
    public Color maskActiveColor { get; init; } = Color.White;

    /// <summary>Set once, which fills the card.</summary>
    public int maskIndex
    {
        get;
        set
        {
            field = value;
            // UpdateContent appends labels and removes none, so a second assignment would double
            // the lines.
            UpdateContent();
            UpdateButtonState();
        }
    }

    static DataManager dm => DataManager.Instance;

    protected override void OnEnabled()
    {
        // The event is static and would go on calling a shut card, so OnDisabled must undo this.
        DataManager.OnMaskChanged += UpdateButtonState;
        UpdateButtonState();
    }

    protected override void OnDisabled() => DataManager.OnMaskChanged -= UpdateButtonState;

    public void SetBadgeActive(bool active) => badgeTransform.Active = active;

    public void UpdateButtonState()
    {
        bool worn = maskIndex == dm.activeMaskIndex;
        card.Get<UiImage>().Sprite = Assets.Sprite(worn ? "ui/frames/inset-lit" : "ui/frames/inset");
        iconMask.AnimateMask(worn);

        // The first case that fits wins: a worn mask that is also owned must read as selected, and
        // a gift mask is turned away before its price is looked at.
        if (worn) Show(BlockMaskButtonState.Disabled, "str.btn.selected");
        else if (dm.IsMaskPurchased(maskIndex) || dm.MaskInfo(maskIndex)?.type == MaskType.Free)
            Show(BlockMaskButtonState.Select, "str.btn.select");
        else if (dm.IsMaskGift(maskIndex)) Show(BlockMaskButtonState.Disabled, "str.btn.gainFromRoulette");
        else if (dm.IsMaskUnlocked(maskIndex)) Show(BlockMaskButtonState.Buy, "str.btn.buy.money", dm.MaskUnlockCost(maskIndex));
        else Show(BlockMaskButtonState.Disabled, "str.btn.unlocksAt", dm.MaskUnlockLevel(maskIndex));

        void Show(BlockMaskButtonState state, string key, params object[] args)
        {
            buttonState = state;
            button.Caption().Show(key, args);
            button.SetStyle(state == BlockMaskButtonState.Buy ? ButtonStyle.Main : ButtonStyle.Plain);
            button.SetPressable(state != BlockMaskButtonState.Disabled);
            // A mask that can be neither worn nor bought shows as a black shape; the worn one is
            // Disabled as well but keeps its colours.
            iconMask.Owner.Get<UiImage>().Color = worn || state != BlockMaskButtonState.Disabled ? maskActiveColor : Color.Black;
        }
    }

    public void BtnPressed()
    {
        if (buttonState == BlockMaskButtonState.Select) dm.activeMaskIndex = maskIndex;
        else if (buttonState == BlockMaskButtonState.Buy) Buy();
    }

    void Buy()
    {
        if (!DoubleClickGuard.Admits()) return;
        // On false the mask isn't given, and the coins popup opens instead.
        if (!dm.ChangeCoinsCountBy(-dm.MaskUnlockCost(maskIndex), true))
        {
            GameStateController.instance.ShowCoinsShop(false);
            return;
        }
        MaskReward.Give(maskIndex);
        UnlockEffect.Play(Element, iconMask.Element);
        GameStateController.instance.PlayBuySound();
        SetBadgeActive(false);
    }

    void UpdateContent()
    {
        iconMask.maskIndex = maskIndex;
        lblHeader.textKey = dm.MaskInfo(maskIndex)!.nameKey;
        lblHeader.textFieldDidResized = TextFieldDidResized;
        foreach (var feature in dm.MaskFeatures(maskIndex))
        {
            AddLabel(Palette.Text).Show(Invariant($"str.char.description.{(int)feature.type}"), feature.value);
            if (feature.type == MaskFeatureType.None) continue;
            bool everywhere = feature.type == MaskFeatureType.MoreCoins;
            AddLabel(ModesColor).Show(everywhere ? "str.availableEveryWhere" : "str.arcadeModeOnly");
        }
    }

    TextFieldNew AddLabel(Color color)
    {
        var label = card.Label(null, color, ShopCard.TextWidth);
        label.textFieldDidResized = TextFieldDidResized;
        labels.Add(label.Element);
        return label;
    }

    void TextFieldDidResized(TextFieldNew label)
    {
        if (label == lblHeader)
        {
            badgeTransform.X = lblHeader.Element.X + lblHeader.Element.Width / 2 + BadgeGap;
            return;
        }
        // All labels are placed anew, as one new height moves those below it. With heights 7, 5
        // and 7 they go to 73, 65.5 and 59.
        float y = FirstLabelY;
        for (int i = 0; i < labels.Count; i++)
        {
            labels[i].AtHeight(y);
            // A rule change and the line of its modes stand closer together than two rule changes.
            y -= labels[i].Height + (i % 2 == 0 ? 0.5f : 1.5f);
        }
    }
}
