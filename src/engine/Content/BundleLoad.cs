using System.Xml;

namespace Quillora.Engine;

/// <summary>A bundle being loaded.</summary>
public sealed class BundleLoad : Operation
{
    // Opening a zip reads only its directory, which is too little work for another thread; reading its pictures through is not.
    internal BundleLoad(string path) => Loop.AtEndOfStep(() =>
    {
        var bundle = Bundle.Load(path);
        if (bundle is null || !bundle.Entries.Any(SvgFile.IsFile))
        {
            Bundle = bundle;
            Finish();
            return;
        }
        BackgroundWork.Prepare(() =>
        {
            var damage = FirstDamagedPicture(bundle);
            Loop.AtEndOfStep(() =>
            {
                if (damage is null)
                {
                    Bundle = bundle;
                }
                else
                {
                    bundle.Unload();
                    Log.Error($"Cannot load the bundle {path}: {damage}");
                }
                Finish();
            });
            return Task.CompletedTask;
        });
    });

    /// <summary>Null until the load is done, and afterwards if it failed.</summary>
    public Bundle? Bundle { get; private set; }

    /// <summary>
    /// A picture cut short or garbled would leave its scene blank, long after the load: it is found here, where the game can
    /// still say so and go back. Only the XML is read through, without building it.
    /// </summary>
    static string? FirstDamagedPicture(Bundle bundle)
    {
        foreach (var path in bundle.Entries.Where(SvgFile.IsFile))
        {
            if (bundle.Read(path, reportsErrors: false) is not { } bytes) return $"{path} cannot be read.";
            try
            {
                using var reader = XmlReader.Create(new MemoryStream(bytes, writable: false), Settings);
                while (reader.Read()) continue;
            }
            catch (XmlException error)
            {
                return $"the picture {path} is damaged: {error.Message}";
            }
        }
        return null;
    }

    static readonly XmlReaderSettings Settings = new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
}
