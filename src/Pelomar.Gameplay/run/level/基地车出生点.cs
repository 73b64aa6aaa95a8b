namespace Pelomar.Gameplay;

/// <summary>Places the base car here, once everything that listens for it has started.</summary>
public sealed class 基地车出生点 : Component
{
    protected override void OnStart() => Run(放置基地车协程());

    public IEnumerator<Wait> 放置基地车协程()
    {
        yield return Wait.NextFrame;
        Partners.世界.Require<建造系统>().移动端_建造基地车(Position);
    }
}
