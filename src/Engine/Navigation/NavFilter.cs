namespace Talvane.Engine.Navigation;

/// <summary>Where a walker may go, what each area costs it, and how much wider it is than the mesh allows for.</summary>
internal readonly record struct NavFilter(int AreaMask, float?[]? AreaCosts = null, float Clearance = 0);
