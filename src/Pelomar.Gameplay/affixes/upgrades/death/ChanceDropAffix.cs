namespace Pelomar.Gameplay;

/// <summary>
/// By chance leaves pickups where its unit dies. Both sides of a co-op game see the death and drop the pickups, so
/// the host's roll holds for both.
/// </summary>
public abstract class ChanceDropAffix(int id, string name) : Affix(id, name)
{
    public float 概率 = 0.5f;

    protected abstract void DropAll();

    private void 死亡触发() =>
        UnitRolls.Share($"{常数类.联机广播Key_死亡概率掉落}{数据.id}", this, () => Chance.Game.Value() <= 概率 ? 1 : 0, Leave);

    private void Leave(int drops)
    {
        if (drops == 1)
        {
            DropAll();
        }
    }
}
