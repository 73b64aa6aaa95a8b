namespace Pelomar.Gameplay;

/// <summary>Makes one source's attribute changes on a unit and keeps their totals, to take them back.</summary>
internal sealed class AttributeLedger(SceneObject unit)
{
    private readonly float[] totals = new float[AttributeTable.Rows.Count];
    private float baseSpeed;

    public void Add(基本属性枚举 attribute, float amount) => Add(AttributeTable.Of(attribute), amount);

    public void Add(攻击属性枚举 attribute, float amount) => Add(AttributeTable.Of(attribute), amount);

    public void Add(攻击详细属性枚举 attribute, float amount) => Add(AttributeTable.Of(attribute), amount);

    public void Add(移动属性枚举 attribute, float amount) => Add(AttributeTable.Of(attribute), amount);

    public void AddBaseSpeed(float amount)
    {
        if (unit.Get<模块_移动属性>() is not { } walking)
        {
            return;
        }

        baseSpeed += amount;
        walking.移动速度 += amount;
        walking.运算移动速度();
    }

    public void TakeBack()
    {
        foreach (var row in AttributeTable.Rows)
        {
            if (totals[row.Index] != 0f)
            {
                Add(row, -totals[row.Index]);
            }
        }

        AddBaseSpeed(-baseSpeed);
    }

    private void Add(AttributeTable.Row row, float amount)
    {
        // A share is kept as the flat amount it came to, since the base may change before it is taken back.
        if (row.IsShare)
        {
            (row, amount) = (row.Flat, row.AmountOn(unit, amount));
        }

        totals[row.Index] += row.Whole ? (int)amount : amount;
        row.Add(unit, amount);
    }
}
