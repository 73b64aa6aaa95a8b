namespace Pelomar.Gameplay;

/// <summary>Every kill leaves a cloud of poison gas where the enemy fell, which poisons the plants in its name.</summary>
public sealed class 词条_17_沼气反应() : SpawnAffix(17, "沼气反应")
{
    private void 击杀判断(Vector2 位置)
    {
        if (Summon(预制体.毒气带, 位置)?.Get<模块_定时生成>() is { } seep)
        {
            (seep.攻击者, seep.所属阵营) = (Owner, 基本属性.当前阵营);
        }
    }
}
