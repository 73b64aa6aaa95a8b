namespace Pelomar.Engine;

/// <summary>A control that is on or off.</summary>
public class Toggle : Selectable
{
    /// <summary>Shown exactly while the toggle is on.</summary>
    public SceneObject? Mark;

    private bool isOn;

    /// <summary>Raised by every change, whether the player or code made it.</summary>
    public CallbackList<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set => Set(value, announce: Owner.IsInWorld);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>Changes it without raising its own <see cref="Changed"/>.</summary>
    public void SetSilently(bool on) => Set(on, announce: false);

    protected override void OnClick() => IsOn = !IsOn || Group is { AllowsNone: false };

    protected internal override void OnCreated()
    {
        base.OnCreated();
        Mark?.SetActive(isOn);
    }

    protected internal override void OnDestroyed() => Group = null;

    private void Set(bool on, bool announce)
    {
        if (on == isOn)
        {
            return;
        }

        isOn = on;
        Mark?.SetActive(on);
        if (on)
        {
            Group?.SwitchOffAllBut(this);
        }

        if (announce)
        {
            Changed.Raise(on);
        }
    }
}
