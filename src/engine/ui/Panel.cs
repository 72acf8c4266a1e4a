namespace Driftwake.Engine;

/// <summary>While its object is active, nothing that is drawn beneath it can be touched or worked by a key.</summary>
public sealed class Panel : Component;
