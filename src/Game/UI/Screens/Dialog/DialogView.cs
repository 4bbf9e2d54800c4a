/*
 * Shows a dialog whose parts can be switched on separately, and relays its three button clicks as
 * events. OnCreate finds the panels of the optional texts and icons, the setters fill a part and
 * switch it on, and Reset switches the parts off again, so a caller resets first and then sets
 * just the parts it wants. Show attaches the click handlers before the view appears, and Hide
 * removes them before it goes, so clicks during the hiding are not relayed.
 */
namespace Vantrel.UI;

/// <summary>The dialog's optional parts. A part's parent is its panel, which is switched on when the part is set.</summary>
public sealed class DialogView : UIView
{
    private const float CaptionMargin = 20;
    private const float CaptionMarginBesideIcon = 100;

    public event Action? EventClose;
    public event Action? EventButton1Click;
    public event Action? EventButton2Click;

    public UiButton closeButton = null!;
    public UiLabel titleText = null!;
    public UiImage iconImage = null!;
    public UiImage iconWithTextImage = null!;
    public UiLabel iconPanelText = null!;
    public UiLabel descriptionText = null!;
    public UiLabel dialogText = null!;
    public UiButton button1 = null!;
    public UiImage button1Image = null!;
    public UiLabel button1Text = null!;
    public UiButton button2 = null!;
    public UiImage button2Image = null!;
    public UiLabel button2Text = null!;

    private SceneObject _titlePanel = null!;
    private SceneObject _iconPanel = null!;
    private SceneObject _iconWithTextPanel = null!;
    private SceneObject _descriptionPanel = null!;
    private SceneObject _dialogTextPanel = null!;

    protected override void OnCreate()
    {
        // A part must have a parent, and that whole parent is switched with it. There is no lookup
        // for iconPanelText, because it is switched together with the panel of iconWithTextImage.
        static SceneObject PanelOf(Component part) => part.transform.Parent!.sceneObject;

        base.OnCreate();
        _titlePanel = PanelOf(titleText);
        _iconPanel = PanelOf(iconImage);
        _iconWithTextPanel = PanelOf(iconWithTextImage);
        _descriptionPanel = PanelOf(descriptionText);
        _dialogTextPanel = PanelOf(dialogText);
    }

    public DialogView Show(bool instant)
    {
        AddHandlers();
        ShowView(instant);
        return this;
    }

    public DialogView Hide(bool instant)
    {
        RemoveHandlers();
        HideView(instant);
        return this;
    }

    public void AddHandlers()
    {
        // Removing a handler that is not attached does nothing, so repeated Show calls still leave
        // each one attached just once.
        RemoveHandlers();
        closeButton.Clicked += RaiseClose;
        button1.Clicked += RaiseButton1;
        button2.Clicked += RaiseButton2;
    }

    public void RemoveHandlers()
    {
        closeButton.Clicked -= RaiseClose;
        button1.Clicked -= RaiseButton1;
        button2.Clicked -= RaiseButton2;
    }

    /// <summary>Switches off all but the close button.</summary>
    public void Reset()
    {
        // The two buttons have no separate panel here, so their own objects are switched. Texts
        // and sprites keep their old contents while they are off.
        ReadOnlySpan<SceneObject> parts =
        [
            _titlePanel, _iconPanel, _iconWithTextPanel, _dialogTextPanel, _descriptionPanel,
            button1.sceneObject, button2.sceneObject,
        ];
        foreach (var part in parts) part.SetActive(false);
    }

    public void ShowCloseButton(bool show) => closeButton.sceneObject.SetActive(show);

    public void SetTitleText(string text) => Fill(_titlePanel, titleText, text);

    public void SetDialogText(string text) => Fill(_dialogTextPanel, dialogText, text);

    public void SetDescription(string text) => Fill(_descriptionPanel, descriptionText, text);

    public void SetIcon(Sprite? icon)
    {
        iconImage.Sprite = icon;
        // The panel comes on even for a null icon; Reset is what switches it off.
        _iconPanel.SetActive(true);
    }

    public void SetIconWithText(Sprite? icon, string text)
    {
        iconWithTextImage.Sprite = icon;
        Fill(_iconWithTextPanel, iconPanelText, text);
    }

    public void SetButton1Text(string text, Sprite? icon = null) => FillButton(button1, button1Text, button1Image, text, icon);

    public void SetButton2Text(string text, Sprite? icon = null) => FillButton(button2, button2Text, button2Image, text, icon);

    /// <summary>
    /// Neither switches the button on nor touches its icon or margin, so it suits a button that
    /// SetButton1Text has already set up.
    /// </summary>
    public void UpdateButton1Text(string text) => button1Text.Text = text;

    private static void Fill(SceneObject panel, UiLabel label, string text)
    {
        label.Text = text;
        panel.SetActive(true);
    }

    private static void FillButton(UiButton button, UiLabel caption, UiImage image, string text, Sprite? icon)
    {
        // The caption starts at 100 beside an icon and at 20 without one. Margin, sprite and image
        // switch are written on each call, because the button may have had an icon the last time.
        caption.UiRect.SetLeft(icon is null ? CaptionMargin : CaptionMarginBesideIcon);
        image.Sprite = icon;
        image.sceneObject.SetActive(icon is not null);
        Fill(button.sceneObject, caption, text);
    }

    /// <summary>
    /// The relays are named methods so that RemoveHandlers can take off the same handler that
    /// AddHandlers put on.
    /// </summary>
    private void RaiseClose() => EventClose?.Invoke();

    private void RaiseButton1() => EventButton1Click?.Invoke();

    private void RaiseButton2() => EventButton2Click?.Invoke();
}
