namespace Brindle.Engine;

/// <summary>What lies below is seen and hit only inside this element's rectangle.</summary>
public class ClipArea : Element;
