namespace Pelomar.Gameplay;

/// <summary>Half the time it dies in a 100-damage blast. The host rolls; a client leaves it to the host.</summary>
public sealed class 词条_258_迷你炸弹() : SpawnAffix(258, "迷你炸弹")
{
    public float 概率 = 0.5f;

    private void 死亡触发()
    {
        if (!Coop.IsClient && Chance.Game.Value() <= 概率)
        {
            Summon(预制体.爆炸_固定伤害100);
        }
    }
}
