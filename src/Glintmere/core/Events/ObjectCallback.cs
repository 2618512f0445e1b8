namespace Glintmere.Core;

/// <summary>An observer on the notice bus.</summary>
public delegate void ObjectCallback(params object[] data);
