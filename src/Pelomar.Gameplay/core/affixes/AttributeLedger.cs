namespace Pelomar.Gameplay;

/// <summary>Makes one source's attribute changes on a unit and keeps their totals, to take them back.</summary>
internal sealed class AttributeLedger(SceneObject unit)
{
    private readonly float[] basic = new float[(int)基本属性枚举.反伤 + 1];
    private readonly float[] attack = new float[(int)攻击属性枚举.额外弹丸角度 + 1];
    private readonly float[] crit = new float[(int)攻击详细属性枚举.暴击倍率 + 1];
    private readonly float[] movement = new float[(int)移动属性枚举.百分比移动速度 + 1];
    private float baseSpeed;

    public void Add(基本属性枚举 attribute, float amount)
    {
        // Kept as a flat amount, since the base health may change before it is taken back.
        if (attribute == 基本属性枚举.百分比生命上限)
            (attribute, amount) = (基本属性枚举.生命值上限, amount * (unit.Get<模块_基本属性>()?.生命值 ?? 0f));

        basic[(int)attribute] += amount;
        增加基本属性(unit, attribute, amount);
    }

    public void Add(攻击属性枚举 attribute, float amount)
    {
        attack[(int)attribute] += attribute >= 攻击属性枚举.穿透 ? (int)amount : amount;
        增加攻击属性(unit, attribute, amount);
    }

    public void Add(攻击详细属性枚举 attribute, float amount)
    {
        crit[(int)attribute] += amount;
        增加攻击详细属性(unit, attribute, amount);
    }

    public void Add(移动属性枚举 attribute, float amount)
    {
        movement[(int)attribute] += amount;
        增加移动属性(unit, attribute, amount);
    }

    public void AddBaseSpeed(float amount)
    {
        if (unit.Get<模块_移动属性>() is not { } walking)
            return;

        baseSpeed += amount;
        walking.移动速度 += amount;
        walking.运算移动速度();
    }

    public void TakeBack()
    {
        Reverse(basic, (attribute, amount) => Add((基本属性枚举)attribute, amount));
        Reverse(attack, (attribute, amount) => Add((攻击属性枚举)attribute, amount));
        Reverse(crit, (attribute, amount) => Add((攻击详细属性枚举)attribute, amount));
        Reverse(movement, (attribute, amount) => Add((移动属性枚举)attribute, amount));
        AddBaseSpeed(-baseSpeed);
    }

    private static void Reverse(float[] totals, Action<int, float> add)
    {
        for (var attribute = 0; attribute < totals.Length; attribute++)
        {
            if (totals[attribute] != 0f)
                add(attribute, -totals[attribute]);
        }
    }
}
