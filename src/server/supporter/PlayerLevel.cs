namespace Encore.Server.Supporter;

/// <summary>A role's level, which is that of its club's Support department.</summary>
public static class PlayerLevel
{
    extension(Role role)
    {
        public Club Club => role.State<Club>();
        public int Level => role.Club.LevelOf(DepartmentTypePB.Support);

        /// <summary>Each level gained brings energy, as it does on the client. At the top level nothing is added.</summary>
        public void GainExp(int exp)
        {
            var before = role.Level;
            if (before == ClubRules.Experience.Top)
                return;

            // Taken first, so that the time until now refills it only to the old maximum.
            var energy = Energies.Meter(role, ResourcePB.Power);
            role.Club.Exp[DepartmentTypePB.Support] = role.Club.ExpOf(DepartmentTypePB.Support) + exp;
            energy.Value += (role.Level - before) * GameConfig.UPGRADE_DEPARTMENT_POWER_NUM;
        }

        public IEnumerable<UserDepartmentPB> DepartmentRecords() =>
            from department in Enum.GetValues<DepartmentTypePB>()
            select new UserDepartmentPB
            {
                UserId = role.Id,
                DepartmentType = department,
                Level = role.Club.LevelOf(department),
                Exp = role.Club.ExpOf(department),
                Awards = { role.Club.Gifts.GetValueOrDefault(department) ?? [] },
            };
    }
}
