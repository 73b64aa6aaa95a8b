namespace Pelomar.Gameplay;

/// <summary>Drives the state machines of a screen's animated buttons.</summary>
public abstract class AnimatedButtons : Component
{
    protected const float IdlePeriod = 5;

    protected static void Touch(Animator button) => button.SetBool("是否接触", true);

    protected static void Leave(Animator button) => button.SetBool("是否接触", false);

    protected static void Press(Animator button) => button.SetTrigger("是否按下");

    /// <summary>Counts down, and lets the element call for attention each time its period is over.</summary>
    protected static void Nudge(Animator element, ref float remaining, float period)
    {
        remaining -= Clock.Delta;
        if (remaining <= 0)
        {
            element.SetTrigger("是否长时间未碰");
            remaining = period;
        }
    }
}
