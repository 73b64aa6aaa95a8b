namespace Pelomar.Gameplay;

/// <summary>Its unit starts at half health, in return for what the template gives.</summary>
public abstract class HalfHealthAffix(int id, string name) : StatAffix(id, name)
{
    public const float Share = 0.5f;

    // Lets the other bonuses raise the health first.
    private const float Delay = 0.05f;

    protected override void Apply()
    {
        base.Apply();
        After(Delay, Wound);
    }

    private void Wound()
    {
        基本属性.全部运算();
        基本属性.当前生命值 *= Share;
    }
}
