/*
 * Repeats the client's singleton, OnStart included, under another namespace.
 */
namespace VelqaUnityNetwork.Utils;

public abstract class Singleton<T> : VelqaClient.Utils.Singleton<T> where T : class, new();
