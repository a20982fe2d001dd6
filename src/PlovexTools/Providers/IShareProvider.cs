/*
 * Shares the picture at a path with a subject and text.
 */
namespace PlovexTools.Providers;

public interface IShareProvider
{
    void SharePicture(string path, string subject, string text);
}
