namespace Pelomar.Gameplay;

/// <summary>
/// May leave one random drop where its unit dies. Both sides of a co-op game see the death, so the host's roll holds
/// for both.
/// </summary>
public sealed class 词条_6_死亡掉落 : Trait
{
    private const int Nothing = -1;

    public float 掉落概率 = 1f;

    /// <summary>Copies of a kind may share the list: replace it.</summary>
    public List<Template> 随机掉落物 = [];

    private void 死亡触发() =>
        UnitRolls.Share(常数类.联机广播Key_死亡掉落, this, static drop => drop.Roll(), static (drop, roll) => drop.Leave(roll));

    /// <summary>The place of the drop in the list, or nothing.</summary>
    private int Roll() =>
        !Chance.Game.Roll(掉落概率) || 随机掉落物.Count == 0 ? Nothing : Chance.Game.Range(0, 随机掉落物.Count);

    private void Leave(int roll)
    {
        if (roll < 0 || roll >= 随机掉落物.Count)
        {
            return;
        }

        var drop = 随机掉落物[roll];
        if (!Coop.IsClient || !Network.IsNetworked(drop))
        {
            Coop.Share(drop.Create(Position));
        }
    }
}
