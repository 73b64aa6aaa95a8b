using System.Reflection;

namespace Pelomar.Dev;

/// <summary>The shared templates that affixes create. Many slots are for affixes yet to come, and may stay empty.</summary>
internal static class SlotChecks
{
    private const byte LoadField = 0x7B;

    public static IEnumerable<string> ReadButEmpty() =>
        from slot in typeof(效果物体引用器.预制体引用类).GetFields()
        where Libraries.SlotTemplate(slot.Name) is null && GameCode.Bodies.Exists(body => Reads(body, slot))
        select $"Code creates 预制体.{slot.Name}, but no template has that name.";

    private static bool Reads(byte[] body, FieldInfo field) =>
        body.AsSpan().IndexOf([LoadField, .. BitConverter.GetBytes(field.MetadataToken)]) >= 0;
}
