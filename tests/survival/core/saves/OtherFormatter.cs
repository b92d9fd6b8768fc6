/*
 * Serialises records with BinaryFormatter and reads them back, so that tests can compare its
 * results with those of SaveFormat. As the formatter's binder, the class swaps the name of the
 * assembly that holds PlayerData for the fixed one used in saves when writing, and swaps it back
 * when reading.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

#pragma warning disable SYSLIB0011 // It only ever reads what these tests wrote.

namespace Thornvale.Tests;

/// <summary>A reader and writer of the save format that shares no code with ours.</summary>
sealed class OtherFormatter : SerializationBinder
{
    const string GameLibrary = "GameCodeAssembly, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    static readonly string OwnLibrary = typeof(PlayerData).Assembly.FullName!;

    static BinaryFormatter Formatter => new() { Binder = new OtherFormatter() };

    public static byte[] Write(object record)
    {
        var stream = new MemoryStream();
        Formatter.Serialize(stream, record);
        return stream.ToArray();
    }

    public static PlayerData Read(byte[] file) => (PlayerData)Formatter.Deserialize(new MemoryStream(file));

    public override void BindToName(Type type, out string? assemblyName, out string? typeName)
    {
        assemblyName = type.Assembly.FullName == OwnLibrary ? GameLibrary : null;
        // A generic type's full name also carries the assembly names of its type arguments, so a
        // map of our records needs the replacement here too.
        typeName = type.FullName!.Replace(OwnLibrary, GameLibrary);
    }

    public override Type? BindToType(string assemblyName, string typeName) =>
        Type.GetType($"{typeName}, {assemblyName}".Replace(GameLibrary, OwnLibrary), throwOnError: true);
}
