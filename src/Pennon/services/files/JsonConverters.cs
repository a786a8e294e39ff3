/*
 * Fixes the number and order of components in which vectors and quaternions are stored as text.
 * The nullable forms wrap the plain ones and add JSON null.
 */
namespace VornUtils.Json;

public sealed class Vector2JsonConverter() : AFloatsJsonConverter<Vector2>(2, v => [v.X, v.Y], f => new(f));

public sealed class Vector3JsonConverter() : AFloatsJsonConverter<Vector3>(3, v => [v.X, v.Y, v.Z], f => new(f));

/// <summary>
/// Both lambdas must keep the same order, or stored values would be misread: the identity rotation
/// is "0|0|0|1".
/// </summary>
public sealed class QuaternionJsonConverter()
    : AFloatsJsonConverter<Quaternion>(4, q => [q.X, q.Y, q.Z, q.W], f => new(f[0], f[1], f[2], f[3]));

public sealed class NullableVector2JsonConverter() : ANullableJsonConverter<Vector2>(new Vector2JsonConverter());

public sealed class NullableVector3JsonConverter() : ANullableJsonConverter<Vector3>(new Vector3JsonConverter());

public sealed class NullableQuaternionJsonConverter()
    : ANullableJsonConverter<Quaternion>(new QuaternionJsonConverter());
