using System.Reflection;

namespace Pelomar.Dev;

/// <summary>Finds affix classes that no player can meet, and names of classes that do not exist.</summary>
internal static class CarrierChecks
{
    private const byte Call = 0x28;
    private const byte CallVirtual = 0x6F;
    private const byte GenericMethodTable = 0x2B;

    private static readonly string[] Attaching = [nameof(SceneObject.Add), nameof(SceneObject.GetOrAdd)];

    public static IEnumerable<string> Uncarried()
    {
        var classes = Libraries.Scripts.脚本列表.Where(type => !type.IsAbstract).ToList();
        var carried = Named().Concat(OnObjects()).Concat(AttachedByCode()).ToHashSet();
        return classes.Where(type => !carried.Contains(type.Name)).Select(type => $"Nothing carries {type.Name}.");
    }

    public static IEnumerable<string> UnknownScripts() =>
        Named().Where(name => Libraries.Scripts.获取值(name) is null).Select(name => $"There is no affix class {name}.");

    /// <summary>The classes of talents, and of affixes that a unit is offered or that a rule of the run hands out.</summary>
    private static IEnumerable<string> Named()
    {
        IEnumerable<词条数据模板> affixes =
        [
            .. CastChecks.Obtainable.SelectMany(CastChecks.UpgradesOf),
            .. AssetCatalogue.All<关卡挑战模版>().SelectMany(challenge => challenge.词条数据列表),
            .. AssetCatalogue.All<突变因子数据模版>().SelectMany(factor => factor.敌方词条列表.Concat(factor.敌方Boss词条列表)),
        ];
        return affixes.SelectMany(affix => affix.脚本名称列表).Concat(AssetCatalogue.All<角色天赋数据模板>()
            .SelectMany(talent => talent.额外效果脚本列表)
            .SelectMany(effect => effect.脚本名称列表));
    }

    private static IEnumerable<string> OnObjects() =>
        AssetCatalogue.All<Template>().Select(template => template.Specimen)
            .Concat(AssetCatalogue.All<Scene>().SelectMany(scene => scene.Build()))
            .SelectMany(root => root.Tree())
            .SelectMany(each => each.Components)
            .Select(component => component.GetType().Name);

    private static IEnumerable<string> AttachedByCode() =>
        from body in GameCode.Bodies
        from at in Enumerable.Range(0, Math.Max(0, body.Length - sizeof(int)))
        where body[at] is Call or CallVirtual && body[at + sizeof(int)] == GenericMethodTable
        let method = Resolve(BitConverter.ToInt32(body, at + 1))
        where method is { IsGenericMethod: true } && Attaching.Contains(method.Name)
        select method.GetGenericArguments()[0].Name;

    // Bytes that only look like a call, and calls on a type parameter, name no method.
    private static MethodBase? Resolve(int token)
    {
        try
        {
            return typeof(消息).Module.ResolveMethod(token);
        }
        catch (Exception fault) when (fault is ArgumentException or BadImageFormatException)
        {
            return null;
        }
    }
}
