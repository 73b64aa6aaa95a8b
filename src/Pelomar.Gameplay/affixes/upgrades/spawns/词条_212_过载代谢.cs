namespace Pelomar.Gameplay;

/// <summary>
/// Every 10 seconds a roll of 0 to 99: on its number the unit bursts for 500 and is gone at once, without dying. Only
/// offline or on the host; the client sees the host's result.
/// </summary>
public sealed class 词条_212_过载代谢() : SpawnAffix(212, "过载代谢", AffixFlags.DefaultVisible)
{
    public int 引爆数 = 1;
    public int 随机数;

    protected override void Apply() => Every(0f, 10f, 随机爆炸);

    private void 随机爆炸()
    {
        // A fallen unit lies a moment before it goes, and its body rolls no more.
        if (Coop.IsClient || 基本属性.HasDied)
        {
            return;
        }

        随机数 = Chance.Game.Range(0, 100);
        if (随机数 == 引爆数)
        {
            Summon(预制体.爆炸_固定伤害500);
            Send(消息.死亡);
        }
    }
}
