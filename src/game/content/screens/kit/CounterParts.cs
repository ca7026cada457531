/*
 * Hands back what AddCounter or AddAmount built, for later changes.
 */
namespace Brindle.Content;

public sealed record CounterParts(SceneObject Owner, Image Icon, Label Number);
