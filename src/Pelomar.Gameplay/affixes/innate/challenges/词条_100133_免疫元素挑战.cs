namespace Pelomar.Gameplay;

/// <summary>The enemy cannot be poisoned, burnt or made to bleed.</summary>
public sealed class 词条_100133_免疫元素挑战() : Affix(100133, "免疫元素挑战", AffixFlags.Default)
{
    private static readonly 状态枚举[] Shrugged = [状态枚举.中毒, 状态枚举.灼烧, 状态枚举.流血];

    protected override void Apply()
    {
        Log.Info("敌人免疫元素伤害");
        if (抗性属性 is not { } resistances)
        {
            return;
        }

        // The changes stay as they are, so a negative one can still bring the immunity down again.
        foreach (var status in Shrugged)
        {
            var row = resistances[status];
            (row.默认效果抗性, row.当前效果抗性, row.默认时间抗性, row.当前时间抗性) = (1f, 1f, 1f, 1f);
        }
    }
}
