using static Pelomar.Content.EnemyArchetypes;

namespace Pelomar.Content;

/// <summary>
/// Pod soldiers that burst out of a falling enemy, stronger the deeper the run. Each has a twin that the host shares
/// with its partner in co-op.
/// </summary>
public static class Vanguards
{
    public static readonly Template 一层先锋 = Offspring(nameof(一层先锋), id: 2028, 一层);
    public static readonly Template 二层先锋 = Offspring(nameof(二层先锋), id: 2029, 二层);
    public static readonly Template 三层先锋 = Offspring(nameof(三层先锋), id: 2030, 三层);
    public static readonly Template 一层先锋_不稳定化合物 = Offspring(nameof(一层先锋_不稳定化合物), id: 2031, 一层);
    public static readonly Template 二层先锋_不稳定化合物 = Offspring(nameof(二层先锋_不稳定化合物), id: 2032, 二层);
    public static readonly Template 三层先锋_不稳定化合物 = Offspring(nameof(三层先锋_不稳定化合物), id: 2033, 三层);

    private static void 一层(SceneObject pod) => pod.Health(60).Speed(2f).Bites(8, perSecond: 1f);

    private static void 二层(SceneObject pod) => pod.Health(150).Armour(block: 2).Speed(1.8f).Bites(16, perSecond: 1f);

    private static void 三层(SceneObject pod) => pod.Health(320).Armour(block: 5).Speed(1.6f).Heavy(1.5f).Bites(30, perSecond: 1f);
}
