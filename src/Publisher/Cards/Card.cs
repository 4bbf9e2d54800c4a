namespace Publisher;

/// <summary>One of the kit's full-screen cards. While it is up it takes every tap, and the game is suspended.</summary>
public abstract class Card : Component
{
    private const int SortOrder = 50_000;

    static Card() => World.OnReset(() => Current = null);

    public static Card? Current { get; private set; }

    /// <summary>None on a card that can't be closed by hand.</summary>
    public UiButton? CloseButton { get; private protected set; }

    private protected static SceneObject Backdrop(Card card)
    {
        var root = new SceneObject(card.GetType().Name);
        root.Add(new UiCanvas { SortOrder = SortOrder });
        root.Add(new UiImage { Sprite = CardParts.Sky, TakesTaps = true });
        root.Add(card);
        return root;
    }

    protected override void OnCreate() => (Current, App.IsSuspended) = (this, true);

    private protected void Dismiss()
    {
        (Current, App.IsSuspended) = (null, false);
        sceneObject.SetActive(false);
        sceneObject.Destroy();
    }
}
