namespace FishShore.Engine;

/// <summary>The built-in procedural meshes, each one unit across and centred on its origin.</summary>
public enum PrimitiveMesh { Box, Sphere, Cylinder, Capsule, Plane, Quad }
