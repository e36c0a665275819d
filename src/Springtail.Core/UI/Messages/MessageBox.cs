namespace Springtail.Core.UI;

/// <summary>
/// The one modal box. It shows queued messages one at a time, oldest first, and is open exactly while its object is active,
/// so the scene leaves it inactive.
/// </summary>
public partial class MessageBox : SingletonBehaviour<MessageBox>
{
    public UIText title = null!;
    public UIText content = null!;
    public UIText smallContent = null!;
    public SceneObject? speechBubble;

    /// <summary>Its parent is the image area, whose preferred size at creation is the largest a picture gets.</summary>
    public UIImages images = null!;
    public float imageSizeCorrection = 1;
    public UIImage characterImage = null!;
    public SceneObject characterRoot = null!;

    public PlacementReference instantiateObjectPlacement = null!;
    public UILayoutItem? instantiateObjectUIPlacement;
    public SceneObject instantiateObjectSpacer = null!;
    public bool instantiateObjectFromPool;

    public CommodityValueDisplay valueDisplay = null!;
    public CommodityValueDisplay valueDisplay2 = null!;

    public UITextField? input;
    public SceneObject inputfieldRoot = null!;
    public ToggleButton? toggleButton;
    public SceneObject toggleButtonRoot = null!;
    public UIText? toggleButtonInfo;

    /// <summary>The parent of the layout roots.</summary>
    public ActiveSwitch modeSwitch = null!;
    public SceneObject okRoot = null!;
    public SceneObject okCancelRoot = null!;
    public SceneObject yesNoRoot = null!;
    public SceneObject yesLaterRoot = null!;
    public SceneObject continueCancelInvertRoot = null!;
    public SceneObject inputRoot = null!;
    public SceneObject customRoot = null!;
    public SceneObject customOkRoot = null!;
    public SceneObject customLongRoot = null!;
    public SceneObject? closeXRoot;
    public UIImage? customOkIcon;
    public SceneObject[] customButtons = [];
    public SceneObject[] customLongButtons = [];

    /// <summary>Indexed by <see cref="Mood"/>.</summary>
    public SceneObject?[] moodRoots = new SceneObject?[5];
    public UISlider? showButtonsDelaySlider;
    public float openSoundFxPlayDelay;
    public MessageBoxView inputFailedMessage = new();

    readonly Queue<MessageBoxView> views = [];

    public enum Type
    {
        OK, OK_CANCEL, YES_NO, INPUT, CUSTOM, SILENT, YES_LATER, CONTINUE_CANCEL_INVERT, CUSTOM_OK, CUSTOM_LONG,
    }

    public enum Mood { NEUTRAL, INFO, NEGATIVE, POSITIVE, SUPERPOSITIVE }

    public enum Result { OK, CANCEL, CUSTOM1, CUSTOM2, CUSTOM3 }

    /// <summary>Raised when a message has been laid out, and again when its held-back buttons appear.</summary>
    public GameEvent layoutChanged { get; } = new();

    /// <summary>Answers the queued copy.</summary>
    public MessageBoxView open(MessageBoxView view)
    {
        var copy = view.clone();
        views.Enqueue(copy);
        showNext();
        return copy;
    }

    public bool isOpen() => Owner.ActiveSelf;

    protected override void OnCreate()
    {
        measureAreas();
        showButtonsSpacer = new SceneObject("ShowButtonsSpacer", new UIRect { SizeDelta = new(100, 0) }).Inactive();
        modeSwitch.Owner.AddChild(showButtonsSpacer);
    }

    protected override void OnFrame() => countDownToButtons();

    void showNext()
    {
        while (IsAlive && !isOpen() && views.TryDequeue(out var view))
        {
            if (view.type != Type.SILENT)
                openImmediately(view);
        }
    }

    void openImmediately(MessageBoxView view)
    {
        clear();
        Owner.SetActive(true);
        showContent(view);
        showControls(view);
        (readyCallback, callBackOnlyOnOK) = (view.readyCallback, view.callbackOnlyOnOK);
        holdBackButtons(view.showButtonsDelay);
        lastOpenTime = GameTime.RealNow;

        if (openSoundFxPlayDelay != 0)
            SoundFXManager.i?.delayedPlay(view.openSoundFx, openSoundFxPlayDelay);
        else
            SoundFXManager.i?.play(view.openSoundFx);
        layoutChanged.Raise();
    }

    void dispose()
    {
        clear();
        Owner.SetActive(false);
        moveSelectionOut();
        showNext();
    }

    void moveSelectionOut()
    {
        if (UIFocus.Selected?.Transform.IsWithin(Transform) != true)
            return;
        // The next message must start on its own default button, not on the answer given to this one.
        UIFocus.Select(null);
        GetInParents<UICanvas>()?.GetInChildren<SetSelection>()?.SetNow();
    }
}
