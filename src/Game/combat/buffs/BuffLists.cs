namespace Matchkeep;

/// <summary>The steps that the buff lists of creatures, sides and fields share. Destroyed entries are passed over.</summary>
public static class BuffLists
{
    extension(List<BuffBase> buffs)
    {
        public BuffBase? Named(string name)
        {
            foreach (var buff in buffs)
                if (buff.Exists() && buff.Name == name)
                    return buff;
            return null;
        }

        public void ActOn(CreatureBase creature)
        {
            for (var i = 0; i < buffs.Count; i++)
                buffs[i].OrNull()?.DoBuff(creature);
        }

        /// <summary>Counts the timed ones down by this frame.</summary>
        public void Age()
        {
            foreach (var buff in buffs)
                buff.UpdateBuff();
        }

        /// <summary>Takes out the first buff that has run out or was asked to go.</summary>
        public BuffBase? TakeEnded() => buffs.Take(static buff => buff.Exists() && buff.HasEnded);

        public BuffBase? TakeFirst()
        {
            buffs.RemoveAll(static buff => !buff.Exists());
            return buffs.Take(static _ => true);
        }

        BuffBase? Take(Predicate<BuffBase> matches)
        {
            var index = buffs.FindIndex(matches);
            if (index < 0)
                return null;
            var buff = buffs[index];
            buffs.RemoveAt(index);
            return buff;
        }
    }
}
