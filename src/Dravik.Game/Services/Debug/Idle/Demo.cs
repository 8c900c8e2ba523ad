/*
 * An empty component, which adds no behaviour to the node holding it.
 */
namespace VelqaUnityNetwork;

public sealed class Demo : Component;
