using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The look of an underline under a text.</summary>
public record struct UnderlineProperty(Color _color, Vector3 _position, float _width, float _height, Vector2 _privot);
