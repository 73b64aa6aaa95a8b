using System.Runtime.InteropServices;

namespace Pelomar.Engine;

/// <summary>A corner of a quad: screen pixels with y up, premultiplied RGBA bytes, texture coordinates.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct DrawVertex(Vector2 Position, uint Colour, Vector2 Uv);

/// <summary>A run of quads that share a texture page and a clip rectangle: one draw call.</summary>
public readonly record struct DrawBatch(int Page, Rect Clip, int FirstQuad, int QuadCount)
{
    /// <summary>In place of a page: the quads show their corners' colours and need no texture.</summary>
    public const int Plain = -1;

    /// <summary>Like <see cref="Plain"/>, and they hide all that is behind them.</summary>
    public const int Opaque = -2;
}
