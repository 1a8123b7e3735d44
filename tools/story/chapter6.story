# Chapter 6: the man in the trench coat
Narrator: Eighteen days went by in paint, flour and fuse wire. Nine days to opening now. The café smelled of fresh paint and burnt scones; June called them "rustic." {bg=cafe music=playful amb=cafe}
June: Batch seven. If these fail, I'm moving to a country without flour. {char=3 pos=2 dist=1 expr=angry}
Narrator: You had been at every batch since that first Tuesday at five a.m., apron on, expectations low, exactly as ordered. {if=bake2}
<myname>: They look good. They look like scones.
June: Don't lie to me in my own kitchen. They look like scones that have seen things. {char=3 pos=2 dist=1 expr=laugh}
Narrator: The door crashed open, the bell jangled, and a man in a tan trench coat blew in with the wind as if he'd been posted through the letterbox. {sfx=shop_bell}
@enter {char=3 pos=3 dist=1 expr=surprised}
Sam: Sorry, is this open? There was a sign that said "ish." I'm a big fan of "ish." It's my whole career. {char=6 pos=1 dist=1 expr=smile}
Narrator: Short blond hair, flattened by the weather. A satchel bulging with notebooks. Quick eyes that took an inventory of the room in one sweep.
Sam: Sam Ward. Journalist. City paper, the kind whose website autoplays videos. Doing a piece on Bayfront. {char=6 pos=1 dist=1 expr=neutral}
June: We're not open. But we have scones that have seen things. {char=3 pos=3 dist=1 expr=smile}
Sam: Perfect. I've seen things too. We'll get along. Oat milk in a coffee, no sugar, if that's not a crime here. {char=6 pos=1 dist=1 expr=laugh}
June: It's a small crime. I'll allow it. {char=3 pos=3 dist=1 expr=shy}
Narrator: She turned to the machine a little faster than usual. You noticed she retied her apron. Twice.
Sam: You're the grandchild. The lighthouse one. The whole pub told me. Then told me not to say they told me. {char=6 pos=1 dist=1 expr=thinking}
?
  + "What do you want to know?" -> want6
  + "Why would a city paper care about Marlow Bay?" -> why6
  + [7] "Show me your notes first." -> notes6
*want6
Sam: Has Victor Crane offered you money? How much? Did you take it? And will you say so on the record? {char=6 pos=1 dist=1 expr=smile next=join6a}
*why6
Sam: Bayfront's the biggest coastal development in twenty years. Nobody's asked who owned the land before Crane. {char=6 pos=1 dist=1 expr=neutral}
Sam: Turns out that's a hard question. Which is my favourite kind. {char=6 pos=1 dist=1 expr=smile next=join6a}
*notes6
Sam: Bold. I like bold. Most people ask for my name and then forget it. {char=6 pos=1 dist=1 expr=surprised}
Narrator: He flipped his notebook open and turned it round. A map of the harbour, scribbled over in three colours of ink. The lighthouse was circled.
Narrator: Beside the circle, underlined twice: <b>demolish, phase 2</b>.
<myname>: Crane told me he'd keep the tower. A bar in the lamp room.
Sam: Crane tells everybody what they want to hear. That's his only real talent. The plans at the council say otherwise. {char=6 pos=1 dist=1 expr=angry}
Narrator: He snapped the notebook shut a beat too quickly, as if there were other pages he did not want turned. {next=join6a}
*join6a
Narrator: June set down his coffee. He took a sip, closed his eyes and made a small noise of genuine surprise.
@enter {char=3 pos=3 dist=1 expr=shy}
Sam: That is a criminally good coffee. Marry me. Or, I mean, can I come back tomorrow? {char=6 pos=1 dist=1 expr=laugh}
June: We're not open tomorrow. {char=3 pos=3 dist=1 expr=laugh}
Sam: I'll come back anyway. I'll stand outside looking tragic. {char=6 pos=1 dist=1 expr=shy}
<myname>: Sam. Crane offered four hundred thousand. I said no. You can print that.
Sam: Four hundred? For the café and the lighthouse? Low. Suspiciously low. The land alone's worth triple. {char=6 pos=1 dist=1 expr=thinking}
Sam: Either he thinks you're an idiot, or he thinks the lease is about to fall into his lap for free. Is it? {char=6 pos=1 dist=1 expr=surprised}
<myname>: Only if we don't open in time.
Sam: Then open in time. Loudly. I'll write it. Headline: small-town café defies developer. People love that. {char=6 pos=1 dist=1 expr=smile}
@leave {char=6}
Narrator: He left a tip larger than the coffee and a business card that said only SAM WARD and a phone number. {sfx=door}
June: He's very annoying. {char=3 pos=2 dist=1 expr=shy}
<myname>: He is.
June: Extremely annoying. I hope he comes back tomorrow so I can be annoyed at him some more. {char=3 pos=2 dist=1 expr=smile}
<myname>: June. You retied your apron twice.
June: It was loose! Aprons get loose! It's a known fact of aprons! {char=3 pos=2 dist=1 expr=angry}
June: Don't tell Iris. She'll do the face. Happy for you, worried for you, both at once. That face! {char=3 pos=2 dist=1 expr=shy}
<myname>: I know that face. She's been making it at me since I got off the train.
June: That's because she loves you, idiot. Go on, go and get her. I have batch eight to ruin. {char=3 pos=2 dist=1 expr=laugh}
@out
Narrator: Afternoon on the high street. Bunting, sun and the smell of the bakery, which was winning the war against the fishmonger. {bg=street_day music=warm amb=stop}
Iris: Sam Ward. I looked him up. He writes well. Very well, actually. That worries me more than if he wrote badly. {char=1 pos=2 dist=1 expr=thinking}
<myname>: Why?
Iris: Because good writers know how to make you believe things. Rosa used to say the same about good salesmen. {char=1 pos=2 dist=1 expr=sad}
Narrator: Across the street a man in a red tie stepped out of the estate agent's, saw you and changed direction like a shark that has smelt soup. {sfx=footsteps}
@enter {char=1 pos=3 dist=1 expr=angry}
Victor Crane: My favourite heir. And the librarian who lets her archive get damp. How is the little café coming along? {char=4 pos=1 dist=1 expr=smile music=tense}
Iris: Dry as a bone, Mr Crane. The damp cleared right up. {char=1 pos=3 dist=1 expr=smile}
Victor Crane: How wonderful. I do love a recovery. I hear you've had a visitor from the city. A journalist. {char=4 pos=1 dist=1 expr=thinking}
Victor Crane: Be careful with journalists. They arrive with questions and leave with your life in a paragraph. {char=4 pos=1 dist=1 expr=neutral}
?
  + "Sounds like you've been in a few paragraphs." -> para6
  + [10] "What exactly does Bayfront do with the lighthouse?" -> demo6
*para6
Victor Crane: A few. I came out of all of them looking taller. {char=4 pos=1 dist=1 expr=laugh next=join6b}
*demo6
Narrator: Crane went still. Not angry. Still. The stillness of a man counting exits.
Victor Crane: Plans change. Phase two is a decade away. By then, who knows? Perhaps we'll all be living on the moon. {char=4 pos=1 dist=1 expr=smile}
Victor Crane: Who told you to ask me that, I wonder? Never mind. I can guess. The city always sends someone. {char=4 pos=1 dist=1 expr=thinking}
Narrator: He smiled at you, and then, for a flicker, past you, up the street toward the café, where a tan coat was just disappearing into the pub. {next=join6b}
*join6b
Victor Crane: Do give my regards to Maren. I hear you've been up to see her. She's a dear. She used to babysit me, you know. {char=4 pos=1 dist=1 expr=smile}
@leave {char=4}
Iris: Maren babysat Victor Crane? That's a sentence I'll need to lie down after. {char=1 pos=2 dist=1 expr=surprised}
<myname>: How did he know I'd been up to the lighthouse?
Iris: Because it's Marlow Bay, and the gulls talk. Also because someone is watching you. Both. Probably both. {char=1 pos=2 dist=1 expr=thinking}
@out
Narrator: That night you sat on the attic bed with Rosa's first letter, the torn diary page and Sam's business card laid out on the quilt like a hand of cards. {bg=bedroom_night music=mysterious}
<myname>: Crane pays low because he expects the lease for free. Sam knows about phase two. And Maren babysat the man who wants her lighthouse.
Narrator: Your phone buzzed, making you jump, and then buzzed again, impatient. {sfx=phone_buzz}
@notify Sam: Off the record. Don't trust the harbour board. Don't trust the council's clerk. And don't sign anything Crane sends you.
Narrator: Your thumb hovered over the reply. Outside, the wind tried the window and gave up.
?
  + Reply: "And should I trust you, Sam Ward?" -> trust6
  + Put the phone face down and don't answer. -> ignore6
*trust6
Narrator: You sent it before you could think better of it. Three dots appeared. Disappeared. Appeared again. Then nothing, for a long time. {sfx=message_chime}
@notify Sam: Trust the coffee. The rest, we'll see. Goodnight, lighthouse.
<myname>: Goodnight, lighthouse. Who even says that? {next=join6c}
*ignore6
Narrator: You turned it over. It buzzed once more against the quilt, a small, stubborn insect of a sound, and then went quiet. {sfx=phone_buzz}
Narrator: In the morning you would find the last message. It said only: <b>Fair enough. I wouldn't trust me either.</b> {next=join6c}
*join6c
Narrator: You lay back and watched the ceiling. Eight days to opening. Somewhere below, the house ticked like something keeping time.
Narrator: And under your pillow, where you had tucked it without deciding to, Rosa's letter crackled softly every time you breathed.
@complete
