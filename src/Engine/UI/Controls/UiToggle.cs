namespace Engine;

/// <summary>A switch that a tap flips. In a group it is a tab, which only another tab turns off.</summary>
public sealed class UiToggle : UiControl, IClickListener
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public bool IsOn { get => _isOn; set => Set(value, raise: true); }

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? OnLook { get; set; }

    /// <summary>Active while the toggle is off.</summary>
    public SceneObject? OffLook { get; set; }

    public UiToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public void SetSilently(bool isOn) => Set(isOn, raise: false);

    public void RemoveAllListeners() => Changed = null;

    protected override void OnEnable() => ShowLook();

    protected override void OnDestroy() => Group = null;

    void IClickListener.OnClick(Touch touch)
    {
        if (IsUsable)
            IsOn = !_isOn || Group is not null;
    }

    private void Set(bool isOn, bool raise)
    {
        if (isOn == _isOn)
            return;

        _isOn = isOn;
        ShowLook();
        for (var i = 0; isOn && i < Group?.Members.Count; i++)
        {
            if (Group.Members[i] != this)
                Group.Members[i].Set(false, raise);
        }

        if (raise)
            Changed?.Invoke(isOn);
    }

    private void ShowLook()
    {
        OnLook?.SetActive(_isOn);
        OffLook?.SetActive(!_isOn);
    }
}
