namespace Pelomar.Gameplay;

/// <summary>Every shot heals the unit by 8.</summary>
public sealed class 词条_369_狂暴蝾螈() : Affix(369, "狂暴蝾螈", AffixFlags.DefaultVisible)
{
    public float 治疗量 = 8f;

    private void 攻击发动() => Send(消息.受到治疗, 治疗量);
}
