/*
 * Carries one message's key, state and raw bytes, with DataType saying how CovertData and ToString
 * read them.
 */
using System.Text;

namespace VessaSDK;

public sealed record Message(int Key, int State, byte DataType, byte[]? RawData)
{
    public const byte TypeString = 1, TypeBytes = 2, TypeNothing = 3, TypeNativeData = 4;

    string? Text => RawData is null ? null : Encoding.UTF8.GetString(RawData);

    /// <summary>
    /// T must match the type code: string for 1, byte[] for 2; another T throws
    /// InvalidCastException. A null RawData with the right T gives null.
    /// </summary>
    public T? CovertData<T>() where T : class => DataType switch
    {
        TypeString when typeof(T) == typeof(string) => Text as T,
        TypeBytes when typeof(T) == typeof(byte[]) => RawData as T,
        TypeString or TypeBytes => throw new InvalidCastException($"Input Type is error.type code: {DataType}"),
        TypeNothing => null,
        TypeNativeData => throw new InvalidOperationException("please call CovertNativeData"),
        _ => throw new InvalidOperationException($"type error.type code: {DataType}"),
    };

    public override string ToString()
    {
        // Bytes other than text print as hex pairs, so 1 and 171 give "01-AB".
        string data = RawData is null ? "null" : $"\"{(DataType == TypeString ? Text : BitConverter.ToString(RawData))}\"";
        return $$"""{ "Key": {{Key}}, "State": {{State}}, "Type": {{DataType}}, "RawData": {{data}}}""";
    }
}

public interface IMessageCallback
{
    void OnMessageReceived(Message msg);
}
