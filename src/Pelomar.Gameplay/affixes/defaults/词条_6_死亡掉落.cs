namespace Pelomar.Gameplay;

/// <summary>May leave one random drop where its unit dies.</summary>
public sealed class 词条_6_死亡掉落 : Trait
{
    public float 掉落概率 = 1f;

    /// <summary>Copies of a kind may share the list: replace it.</summary>
    public List<Template> 随机掉落物 = [];

    private void 死亡触发()
    {
        if (!Chance.Game.Roll(掉落概率) || 随机掉落物.Count == 0)
        {
            return;
        }

        var drop = Chance.Game.Pick(随机掉落物);
        if (!Coop.IsClient || !Network.IsNetworked(drop))
        {
            Coop.Share(drop.Create(Position));
        }
    }
}
