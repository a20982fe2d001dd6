/*
 * Tells apart a record stored as JSON text and one stored as binary.
 */
namespace PlovexTools.Core.Save;

public enum SaveFormat
{
    Json,
    Binary,
}
