/*
 * Turns sound recipes into WAV entries of the build, keeping the finished files in a cache folder
 * between runs. Pack reads the recipes, reports and drops those that FindFault refuses, and groups
 * the rest by cache file. It synthesises just the files that are missing, adds the bytes under
 * each recipe's name, and last deletes cached files that no current recipe names.
 */
using System.Security.Cryptography;
using System.Text;

namespace Pelora.Content;

/// <summary>Packs each recipe of sounds/*.sound as "Sounds/NAME". A sound is synthesised again only when it would differ.</summary>
internal static class Sounds
{
    private const int HashLength = 12;

    public static void Pack(ContentBuild build)
    {
        var problemsBefore = build.Problems.Count;
        var recipes = new RecipeReader(build).Read(build.Find("sounds", "*.sound"));
        // Problems met while reading end the step before the pruning below, so such a run deletes
        // nothing from the cache.
        if (build.Problems.Count > problemsBefore)
        {
            return;
        }

        var cache = Directory.CreateDirectory(Path.Combine(build.CacheFolder, "sounds")).FullName;
        // Recipes with the same name and description share one key, so they are rendered once and
        // no two threads write the same file.
        var sounds = recipes.Where(recipe => IsPlayable(recipe, build)).ToLookup(recipe => Path.Combine(cache, CacheName(recipe)));
        Parallel.ForEach(sounds.Where(sound => !File.Exists(sound.Key)), sound => Synthesise(sound.First(), sound.Key));

        foreach (var sound in sounds)
        {
            foreach (var recipe in sound)
            {
                build.Add("Sounds/" + recipe.Name, File.ReadAllBytes(sound.Key), recipe.Place);
            }
        }

        foreach (var stale in Directory.GetFiles(cache, "*.wav").Where(file => !sounds.Contains(file)))
        {
            File.Delete(stale);
        }
    }

    private static bool IsPlayable(Recipe recipe, ContentBuild build)
    {
        var fault = FindFault(recipe);
        if (fault is not null)
        {
            build.Report(recipe.Place, fault);
        }

        return fault is null;
    }

    private static string? FindFault(Recipe recipe)
    {
        if (!recipe.Parts.Any(part => part.Notes.Count > 0 && part.Instrument.Count > 0))
        {
            return $"{recipe.Name} plays no note.";
        }

        if (recipe.LatestSeconds > Recipe.MostSeconds)
        {
            return $"{recipe.Name} would last {recipe.LatestSeconds:0} seconds, and a sound lasts at most {Recipe.MostSeconds}.";
        }

        // Growth is the fade raised to the steps played less one: a fade of 2 over 11 steps gives
        // 1024 and is refused, 10 steps give 512.
        return recipe.Parts.FirstOrDefault(part => Recipe.GrowthOf(part) > Recipe.MostGrowth) is { } growing
            ? $"The fade of a part of {recipe.Name} would make its last note {Recipe.GrowthOf(growing):0.#e0} times as loud as its " +
              $"first; at most {Recipe.MostGrowth} is heard as one sound."
            : null;
    }

    /// <summary>The name changes with the recipe and with the synthesiser itself.</summary>
    private static string CacheName(Recipe recipe)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(typeof(Synthesiser).Module.ModuleVersionId + recipe.Describe()));
        return $"{recipe.Name}.{Convert.ToHexStringLower(hash)[..HashLength]}.wav";
    }

    private static void Synthesise(Recipe recipe, string file)
    {
        // The move keeps a half-written file from standing under the final name, where File.Exists
        // would take it for finished.
        var draft = $"{file}.{Environment.ProcessId}";
        File.WriteAllBytes(draft, WaveFile.Encode(Synthesiser.Render(recipe)));
        File.Move(draft, file, overwrite: true);
    }
}
