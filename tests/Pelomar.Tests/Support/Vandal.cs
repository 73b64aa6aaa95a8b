/*
 * Send picks live network components and queues a mix of raw noise, garbled messages, synced
 * changes, positions, spawns and calls on a ScriptedPeer. For the well-formed ones, reflection and
 * the components' declarations give the expected layout, and Wild makes up a value for each type,
 * calling itself for list items and record fields. The parameter called calm is the chance that a
 * number or an enum value stays plausible. All choices come from one seeded source, and the pools
 * of ids, templates, assets and texts are filled once, at construction.
 */
using System.Collections;
using System.Reflection;

namespace Pelomar.Tests;

/// <summary>Makes up what a hostile peer might send: noise, and well-formed messages with wild contents.</summary>
internal sealed class Vandal(ScriptedPeer line, int seed)
{
    private static readonly float[] WildNumbers = [0f, -1f, 1e-30f, 1e6f, -1e9f, 3e38f, float.NaN, 1f / 0f];
    private static readonly int[] WildWholes = [0, 1, -1, 777_777, int.MinValue, int.MaxValue];

    /// <summary>
    /// Every choice draws from this one source, so an added or reordered draw changes all the later
    /// messages of a seed.
    /// </summary>
    private readonly RandomSource chance = new(seed);
    private readonly List<int> ids =
        [.. Partners.单位库.单位列表.Select(unit => unit.id), .. Partners.词缀库.词缀列表.Select(affix => affix.id)];

    private readonly List<Template> templates = AssetCatalogue.All<Template>();
    private readonly List<Asset> assets = AssetCatalogue.All<Asset>();
    /// <summary>
    /// Read from the scene at construction: map nodes have to exist by then for their names to be
    /// included.
    /// </summary>
    private readonly List<string> texts = Vocabulary();
    /// <summary>
    /// Moves and spawns share this counter and raise it before use, so the first number is
    /// 1,000,001 and none comes twice.
    /// </summary>
    private int lastId = 1_000_000;

    /// <summary>Methods that it leaves alone.</summary>
    public string[] Spared { get; init; } = [];

    /// <summary>Templates that it does not spawn.</summary>
    public Func<Template, bool> SparedTemplates { get; init; } = _ => false;

    public void Send(int count)
    {
        // One snapshot serves the whole burst, because the line only queues packets and the game
        // takes them when it next polls. Network.Peer must exist already.
        var targets = Network.Peer!.Replicas.Values.SelectMany(replica => replica.Components).ToList();

        // The players' own objects have most of the methods, and would be lost in a crowd of units.
        var voices = targets.FindAll(target => target is not 联机_单位属性同步);
        for (var sent = 0; sent < count; sent++)
        {
            // A host may despawn anything, the players' objects too, and then only noise is left to send.
            var crowd = chance.Roll(0.8f) && voices.Count > 0 ? voices : targets;
            if (crowd.Count == 0)
            {
                Garble();
                continue;
            }

            var target = chance.Pick(crowd);
            // Out of 100 messages about 65 are calls, 10 each are noise, garbled messages and
            // changes, 4 are moves and 1 is a spawn. Noise goes out through Inject, without the
            // length that Post puts in front.
            Action send = chance.Range(0, 100) switch
            {
                < 10 => () => line.Inject(Noise()),
                < 20 => Garble,
                < 30 => () => Change(target),
                < 34 => () => Move(target),
                < 35 => Spawn,
                _ => () => Call(target),
            };
            send();
        }
    }

    /// <summary>A record of its own to spoil.</summary>
    public static T Copy<T>(T record)
    {
        var bytes = new WireWriter();
        bytes.Write(record);
        return new WireReader(bytes.Written.ToArray()).Read<T>()!;
    }

    /// <summary>
    /// Each broadcast key is listed eight times, which makes it eight times as likely to be picked
    /// as a text listed once.
    /// </summary>
    private static List<string> Vocabulary() =>
    [
        "", "../../x", "<size=99999><b>{0}", "\0\n", new string('长', 3000),
        .. typeof(常数类).GetFields().Where(field => field.Name.StartsWith("联机广播Key_"))
            .SelectMany(key => Enumerable.Repeat((string)key.GetValue(null)!, 8)),
        .. SceneObject.FindAll<地图节点>().Select(node => node.节点名),
        .. Areas.All.Select(area => area.Name),
        .. Partners.词缀库.词缀列表.SelectMany(affix => affix.脚本名称列表),
    ];

    /// <summary>
    /// Goes level by level, base types first, because reflection on a derived type leaves out the
    /// private methods of its bases. The type has to descend from NetworkComponent, where the walk
    /// stops.
    /// </summary>
    private static IEnumerable<T> Members<T>(Type type, Func<Type, T[]> declared) =>
        type == typeof(NetworkComponent) ? [] : Members(type.BaseType!, declared).Concat(declared(type));

    /// <summary>
    /// Keeps the order of the declarations, on which both the bit in Change and the layout in Spawn
    /// rely.
    /// </summary>
    private static List<Type> SyncedTypes(NetworkComponent target) =>
        [.. target.Declarations.Values.Select(value => target.GetType().GetProperty(value.Name)!.PropertyType)];

    // Small bytes get furthest into the code.
    private byte[] Noise() =>
        [.. Enumerable.Range(0, chance.Range(0, 60)).Select(_ => (byte)chance.Range(0, chance.Roll(0.3f) ? 256 : 3))];

    private void Garble() => line.Post(
        (MessageKind)chance.Range(1, 9), chance.Range(100_000, 100_005), message => message.WriteBytes(Noise()));

    private void Call(NetworkComponent target)
    {
        var methods = Members(target.GetType(), level => level.GetMethods(NetworkType.DeclaredMembers))
            .Where(method => NetworkType.IsNetworkMethod(method) && !Spared.Contains(method.Name)).ToList();
        // With nothing left to call, a garbled message keeps the number sent equal to the count
        // asked for.
        if (methods.Count == 0)
        {
            Garble();
            return;
        }

        var chosen = chance.Pick(methods);
        PostTo(MessageKind.Call, target, message =>
        {
            message.WriteIndex(target.Declarations.Method(chosen).Index);
            // One call in ten names a real method but has noise for arguments.
            if (chance.Roll(0.1f))
            {
                message.WriteBytes(Noise());
            }
            else
            {
                Array.ForEach(chosen.GetParameters(), parameter => WriteWild(message, parameter.ParameterType));
            }
        });
    }

    private void Change(NetworkComponent target) => PostTo(MessageKind.Changes, target, message =>
    {
        var types = SyncedTypes(target);
        var index = chance.Range(0, types.Count);
        // The mask has one bit for the chosen value: index 3 gives 8. A component without synced
        // values still gets a mask, followed by an int.
        message.WriteVarUInt(1UL << index);
        WriteWild(message, types.ElementAtOrDefault(index) ?? typeof(int));
    });

    private void Move(NetworkComponent target) => line.Post(MessageKind.Positions, ++lastId, message =>
    {
        message.WriteIndex(target.Replica!.Id);
        // XOR of a negative and a non-negative number keeps the sign bit, so this half is
        // negative: -5 ^ 3 is -8.
        message.WriteInt32(chance.Roll(0.5f) ? 0 : chance.Range(-2_000_000_000, 0) ^ chance.Range(0, int.MaxValue));
    });

    private void Spawn()
    {
        var template = chance.Pick(templates);
        if (SparedTemplates(template))
        {
            Garble();
            return;
        }

        line.Post(MessageKind.Spawn, ++lastId, message =>
        {
            // Even when null replaces the template, the rest is laid out for the one that was
            // picked.
            message.Write(chance.Roll(0.1f) ? null : template);
            message.WriteIndex(chance.Range(0, 8));
            foreach (var part in (Type[])[typeof(bool), typeof(Vector2), typeof(float), typeof(Vector2)])
            {
                WriteWild(message, part);
            }

            foreach (var type in template.Specimen.GetAll<NetworkComponent>().SelectMany(SyncedTypes))
            {
                // Many values add up: at 0.97, ten numbers all stay plausible in about 74 of 100
                // spawns, at 0.6 in fewer than one.
                WriteWild(message, type, calm: 0.97f);
            }
        });
    }

    private void PostTo(MessageKind kind, NetworkComponent target, Action<WireWriter> body) =>
        line.Post(kind, target.Replica!.Id, message =>
        {
            message.WriteIndex(Array.IndexOf(target.Replica.Components, target));
            body(message);
        });

    /// <summary>
    /// The codec of the declared type does the writing, so the contents may be wild but the
    /// encoding is not.
    /// </summary>
    private void WriteWild(WireWriter message, Type type, float calm = 0.6f) =>
        Wire.CodecFor(type).WriteBoxed(message, Wild(type, calm));

    /// <summary>
    /// The order of the cases matters: the last one treats whatever is left as a record, so assets
    /// and lists must be caught before it.
    /// </summary>
    private object? Wild(Type type, float calm) => type switch
    {
        _ when type == typeof(bool) => chance.Roll(0.5f),
        _ when type == typeof(int) => chance.Roll(calm) ? Plausible() : chance.Pick(WildWholes),
        _ when type == typeof(float) => Number(calm),
        _ when type == typeof(Vector2) => new Vector2(Number(calm), Number(calm)),
        _ when type == typeof(string) => chance.Pick(texts),
        { IsEnum: true } => Enum.ToObject(type, chance.Range(0, chance.Roll(calm) ? CountOf(type) : 30)),
        _ when type.IsSubclassOf(typeof(Asset)) => chance.Pick(assets.FindAll(type.IsInstanceOfType)),
        _ when type.IsAssignableTo(typeof(IList)) => WildList(type, calm),
        _ => Spoiled(Sound(type) ?? Activator.CreateInstance(type)!, calm),
    };

    private static int CountOf(Type enumeration) => enumeration.GetEnumNames().Length;

    /// <summary>
    /// Half of these are real unit or affix ids, so that lookups by id can succeed.
    /// </summary>
    private int Plausible() => chance.Roll(0.5f) ? chance.Range(0, 9) : chance.Pick(ids);

    private float Number(float calm) => chance.Roll(calm) ? chance.Range(-12f, 12f) : chance.Pick(WildNumbers);

    private IList WildList(Type type, float calm)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        for (var left = chance.Range(0, 3); left > 0; left--)
        {
            list.Add(Wild(type.GenericTypeArguments[0], calm));
        }

        return list;
    }

    /// <summary>A record that is wrong throughout is refused at once, so a big one has one field spoiled.</summary>
    private object Spoiled(object record, float calm)
    {
        var fields = record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
        var nested = Array.Find(fields, field => field.FieldType == typeof(地图管理器.地图存档类));
        // A nested map record is chosen outright half of the time, since a draw among all the
        // fields would seldom hit it. Wild then spoils a copy of it by these same rules.
        var victim = nested is not null && chance.Roll(0.5f) ? nested : chance.Pick(fields);
        // A record of five fields has all of them replaced, one of six only the victim.
        foreach (var field in fields.Length < 6 ? fields : [victim])
        {
            field.SetValue(record, Wild(field.FieldType, calm));
        }

        return record;
    }

    private static object? Sound(Type type)
    {
        // A fresh copy each time keeps Spoiled from writing into the game's own data, and one
        // spoiled field from carrying over to the next message. For other types the result is
        // null, and Wild creates an empty record.
        var run = Copy(联机玩家控件.获取本地总结数据());
        return type == run.GetType() ? run : type == run.地图存档.GetType() ? run.地图存档 : null;
    }
}
