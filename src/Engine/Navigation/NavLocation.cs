namespace Talvane.Engine.Navigation;

/// <summary>A point on the mesh with the polygon that holds it.</summary>
internal readonly record struct NavLocation(int Polygon, Vector3 Position);
