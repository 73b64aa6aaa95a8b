namespace Pelomar.Content;

/// <summary>An ordinary battle: one field, and a wave table for each page that it can be played on.</summary>
public sealed class Level
{
    private readonly Lazy<攻击波次数据模板>[] tables;

    /// <param name="mixes">The enemies of each wave; early pages play only the first few.</param>
    public Level(int index, string name, Battlefield field, params Template[][] mixes)
    {
        Field = field;
        tables =
        [
            .. Area.Pages.Select(page =>
                new Lazy<攻击波次数据模板>(() => Waves.Rising($"{name}_{page}", page, mixes, Area.BossOn(page)))),
        ];
        Scene = new(index, name, scene => scene.AddBattle(field, WavesOn(Battle.Page))) { Kind = SceneKind.Run };
    }

    public Battlefield Field { get; }

    public Area Area => Field.Area;

    public Scene Scene { get; }

    /// <summary>The waves for a page, or for the nearest page of its area.</summary>
    public 攻击波次数据模板 WavesOn(int page) => tables[Math.Clamp(page - Area.Pages[0], 0, tables.Length - 1)].Value;
}
