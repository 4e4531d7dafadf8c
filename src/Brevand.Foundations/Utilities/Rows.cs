/*
 * Pairs keys with values for the keyed tables; each derived record fixes what kind of key or value
 * its rows take, while Id and Val stay readable through the base.
 */
using Brevand.Runtime.Assets;

namespace Brevand.Utilities;

/// <summary>One row of an authored table.</summary>
public record Entry<TKey, TValue>(TKey Id, TValue Val);

public sealed record EnumEntry<TKey, TValue>(TKey Id, TValue Val) : Entry<TKey, TValue>(Id, Val) where TKey : Enum;

public sealed record AssetEntry<TKey, TValue>(TKey Id, AssetReference<TValue> Val) : Entry<TKey, AssetReference<TValue>>(Id, Val)
    where TValue : class;

public sealed record SceneEntry<TKey>(TKey Id, SceneDefinition Val) : Entry<TKey, SceneDefinition>(Id, Val);
