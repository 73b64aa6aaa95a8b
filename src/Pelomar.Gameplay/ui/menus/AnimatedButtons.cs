namespace Pelomar.Gameplay;

/// <summary>Drives the state machines of a screen's animated buttons.</summary>
public abstract class AnimatedButtons : Component
{
    protected const float IdlePeriod = 5;

    private (Animator Element, float Period)[] idlers = [];
    private float[] remaining = [];

    /// <summary>The elements that call for attention each time their period passes untouched, with the periods.</summary>
    protected virtual (Animator Element, float Period)[] Idlers() => [];

    protected static void Touch(Animator button) => button.SetBool("是否接触", true);

    protected static void Leave(Animator button) => button.SetBool("是否接触", false);

    protected static void Press(Animator button) => button.SetTrigger("是否按下");

    protected override void OnStart()
    {
        idlers = Idlers();
        remaining = Array.ConvertAll(idlers, idler => idler.Period);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < idlers.Length; i++)
        {
            remaining[i] -= Clock.Delta;
            if (remaining[i] > 0)
            {
                continue;
            }

            idlers[i].Element.SetTrigger("是否长时间未碰");
            remaining[i] = idlers[i].Period;
        }
    }
}
