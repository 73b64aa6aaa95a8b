namespace Pelomar.Dev;

/// <summary>Knows how to play one kind of scene. A new one is made for every visit.</summary>
public abstract class ScreenPlayer(Seat seat)
{
    /// <summary>The seconds after which a scene that is still open counts as a dead end.</summary>
    public virtual float Patience => 240f;

    /// <summary>Why the scene counts as a dead end after so many seconds in it, or null while it does not.</summary>
    public virtual string? DeadEnd(float seconds) => seconds > Patience ? $"Still here after {Patience} s." : null;

    protected static 总结脚本 Run => Partners.总结;

    protected Seat Seat => seat;

    /// <summary>Looks at the screen and does the next thing, or nothing while there is nothing to do.</summary>
    public abstract void Act();

    /// <summary>Called once the next scene is open.</summary>
    public virtual void Leave()
    {
    }

    /// <summary>What a developer needs to know about a dead end.</summary>
    public virtual string Situation() =>
        $"On offer: {string.Join(' ', WidgetDriver.Controls.Select(control => control.Owner.Name))}";
}
